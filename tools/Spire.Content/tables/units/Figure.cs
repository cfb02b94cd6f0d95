namespace Spire.Content.Tables.Units;

/// <summary>What a unit looks like. <paramref name="Id"/> names its rig and its portrait.</summary>
public sealed record Figure(string Id, string Name, Weapon Weapon)
{
    const int Walks = 1, Flying = 2;
    const int BlowFrame = 5, SoundFrame = 4, RetargetSeconds = 3;
    /// <summary>Just enough to reach a building from the cell at its corner.</summary>
    const int SmallMeleeRange = 170, LargeMeleeRange = 270;

    public bool Flies { get; init; }
    /// <summary>It has no dead clip and is simply gone.</summary>
    public bool Vanishes { get; init; }

    public string Portrait => Art.Portrait(Id);

    public static int MeleeRange(bool large) => large ? LargeMeleeRange : SmallMeleeRange;

    public Com_library_T Row(int key, string package, string view = "Button_troop_01", bool large = false, bool casts = false)
    {
        string Clip(string name) => $"ui://{package}/{Id}_{name}";
        int size = large ? 160 : 80;
        var row = Weapon.Row(key, Name);
        (row.move_type, row.icon, row.ui_part) = (Flies ? Flying : Walks, Portrait, Art.City(view));
        (row.stand, row.move, row.attack) = (Clip("stand"), Clip("move"), Clip("attack"));
        (row.dead, row.skill) = (Vanishes ? "" : Clip("dead"), casts ? Clip("skill") : "");
        (row.zhen, row.zhen_01, row.hate_time) = (BlowFrame, SoundFrame, RetargetSeconds);
        (row.poi_x, row.poi_y, row.target_x, row.target_y, row.kuan, row.gao) = (size * 3 / 4, size * 2 / 5, size / 2, size / 2, size,
            size);
        return row;
    }
}
