global using System.Globalization;
global using Microsoft.AspNetCore.Http;
global using Spire.Server.Commands;
global using Spire.Server.Store;
global using Spire.Server.Wire;
global using SQLite;
