namespace Spire.Game.Battle.Combat;

/// <summary>The living units that an area catches. Hitting them may summon others or set off another area, so they are listed first.</summary>
readonly struct Crowd : IDisposable
{
    static readonly Stack<List<SoldierItem>> Spare = [];

    readonly List<SoldierItem> units;

    Crowd(List<SoldierItem> units) => this.units = units;

    public static Crowd Around(List<SoldierItem> side, Vector2 centre, float radius) =>
        Where(side, (centre, radius), static (unit, area) => Vector2.Distance(unit.GetBodyPos(), area.centre) < area.radius);

    public static Crowd Where<TArea>(List<SoldierItem> side, TArea area, Func<SoldierItem, TArea, bool> catches)
    {
        var caught = Spare.TryPop(out var spare) ? spare : [];
        foreach (var unit in side)
            if (unit.IsAlive && catches(unit, area)) caught.Add(unit);
        return new(caught);
    }

    public List<SoldierItem>.Enumerator GetEnumerator() => units.GetEnumerator();

    public void Dispose()
    {
        units.Clear();
        Spare.Push(units);
    }
}
