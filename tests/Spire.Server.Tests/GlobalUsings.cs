global using System.Net;
global using System.Text.Json.Nodes;
global using Spire.Server.Store;
