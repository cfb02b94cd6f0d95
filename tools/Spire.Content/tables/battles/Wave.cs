namespace Spire.Content.Tables.Battles;

/// <summary>The monsters of one battle, meant for a city of the given level.</summary>
public sealed record Wave(double CityLevel, params (Monster Kind, int Count)[] Squads)
{
    /// <summary>The values of re_type.</summary>
    public const int WhereItStood = 1, FromTheSides = 2, FromTheEdges = 4, AlongLanes = 6;
    const int Lanes = 3;

    public int Entry { get; init; } = WhereItStood;
    /// <summary>How many sides of the city the squads are spread over.</summary>
    public int Sides { get; init; } = 1;
    /// <summary>The pause between one squad's start and the next one's.</summary>
    public int SquadSeconds { get; init; } = 2;
    /// <summary>Replaces every monster's <see cref="Monster_T.type"/>.</summary>
    public int? MonsterType { get; init; }
    public double Strength { get; init; } = Pacing.MonsterStrength[CityLevel];

    public int Headcount => Squads.Sum(squad => squad.Count);

    /// <summary>Splits a size between kinds by their shares; every kind brings at least one.</summary>
    public static (Monster Kind, int Count)[] Fill(double size, params (Monster Kind, int Share)[] kinds)
    {
        double perShare = size / kinds.Sum(kind => kind.Share);
        return [.. kinds.Select(kind => (kind.Kind, Math.Max(1, Round.Whole(perShare * kind.Share / kind.Kind.Size))))];
    }

    /// <summary>Adds the battle's row, completed with this wave, and the wave's monsters. The gold is spread over them.</summary>
    public void AddTo(TableSet tables, Monster_list_T battle, int gold = 0)
    {
        battle.key = battle.monster_id = 10_000 * battle.type + battle.lv;
        (battle.re_type, battle.gold) = (Entry, Round.Neat((double)gold / Headcount));
        battle.icon = (Squads[^1].Kind.IsBoss ? Squads[^1] : Squads[0]).Kind.Figure.Portrait;
        (battle.att_add, battle.hp_add) = ((float)Math.Round(Strength - 1, 2), (float)Math.Round(Strength - 1, 2));
        battle.def_add = (int)(CityLevel / 3);
        tables.Add(battle);

        foreach (var (index, (kind, count)) in Squads.Index())
        {
            var row = MonsterTables.Row(kind, CityLevel);
            (row.id, row.num, row.type) = (battle.monster_id, count, MonsterType ?? row.type);
            row.group = 1 + index * Math.Min(Sides, Squads.Length) / Squads.Length;
            row.out_pos = Entry == AlongLanes ? 1 + (index + battle.lv) % Lanes : 0;
            // The first second passes under the fog, and a large squad hurries so that no battle drags.
            (row.group_time, row.re_time) = (1 + index * SquadSeconds, (float)Math.Round(Math.Clamp(8.0 / count, 0.4, 1), 1));
            tables.Add(row);
        }
    }
}
