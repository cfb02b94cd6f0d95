// Each sub-command rewrites one part of the content folder from its formulas.
var commands = new Dictionary<string, Func<int>>
{
    ["rivals"] = RivalsCommand.Run,
    ["sounds"] = SoundsCommand.Run,
    ["tables"] = TablesCommand.Run,
};

if (args is [var name] && commands.TryGetValue(name, out var command)) return command();
Console.Error.WriteLine($"usage: dotnet run --project tools/Spire.Content -- <{string.Join(" | ", commands.Keys)}>");
return 2;
