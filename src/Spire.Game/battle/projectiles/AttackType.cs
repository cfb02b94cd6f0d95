namespace Spire.Game.Battle.Projectiles;

/// <summary>The values of <see cref="Com_library_T.attack_type"/>. Arrows, homing shots and lasers carry the hit; the rest are for show.</summary>
public enum AttackType { Melee = 1, Arrow = 2, Homing = 3, Beam = 4, Breath = 5, Laser = 6 }
