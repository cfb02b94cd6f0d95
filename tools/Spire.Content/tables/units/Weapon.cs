namespace Spire.Content.Tables.Units;

/// <summary>How an attack is delivered, looks and sounds.</summary>
public sealed record Weapon(int AttackType, string Projectile, string Sound)
{
    const int Contact = 1, Arcing = 2, Homing = 3, Ray = 4, Clip = 5, Piercing = 6;
    /// <summary>Slow enough that one step at top game speed cannot carry a shot through its target.</summary>
    const int HomingSpeed = 700;

    public bool IsMelee => AttackType == Contact;

    public static Weapon Melee(string sound) => new(Contact, "", sound);

    public static Weapon Lob(string projectile, string sound) => new(Arcing, projectile, sound);

    public static Weapon Shot(string projectile, string sound) => new(Homing, projectile, sound);

    public static Weapon Beam(string projectile) => new(Ray, projectile, "beam");

    public static Weapon Breath() => new(Clip, "flame", "fire");

    /// <summary>Hits every monster on its line; for spires only.</summary>
    public static Weapon Laser(string projectile) => new(Piercing, projectile, "beam");

    public Com_library_T Row(int key, string name) => new()
    {
        key = key, name = name, attack_type = AttackType, attack_res = IsMelee ? "" : Art.Projectile(Projectile),
        speed = AttackType == Homing ? HomingSpeed : 0, music_attack = $"attack/{Sound}",
    };
}
