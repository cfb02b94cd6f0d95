global using System.Globalization;
global using System.Text;
global using Spire.Engine.Net;
global using Spire.Engine.Platform;
