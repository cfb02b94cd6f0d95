using System.Text.Json;

namespace Spire.Server.Store;

/// <summary>The computer-made cities: an index, and a gzipped snapshot named after each code in it.</summary>
sealed class RivalCities(string? folder)
{
    readonly Lazy<Opponent[]> index = new(() => ReadIndex(folder));

    public IReadOnlyList<Opponent> All => index.Value;

    public Opponent? Find(string code) => Array.Find(index.Value, rival => rival.Code == code);

    public byte[]? ReadSnapshot(string code) =>
        Find(code) is { } rival ? File.ReadAllBytes(Path.Combine(folder!, rival.Code + ".gz")) : null;

    static Opponent[] ReadIndex(string? folder) =>
        Directory.Exists(folder) ? JsonSerializer.Deserialize<Opponent[]>(File.ReadAllBytes(Path.Combine(folder, "index.json"))) ?? [] : [];
}
