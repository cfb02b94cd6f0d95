namespace Spire.Game.Battle.Fighters;

/// <summary>The clips that a unit's statuses show over its figure, in the order of <see cref="UnitView"/>'s names for them.</summary>
enum StatusMark { Shield, Stun, Freeze, Thaw, Slow, NoHeal, Invincible, Mark }
