namespace Spire.Game.Battle.Combat;

/// <summary>A kind of floating number: its layout, and the transition that it plays.</summary>
public sealed record NumberKind(string Url, string Transition)
{
    public static readonly NumberKind Damage = new("ui://A_city/Label_damage", "show_jineng");
    public static readonly NumberKind Critical = new("ui://A_city/Label_damage_01", "show_baoji");
    public static readonly NumberKind Fixed = new("ui://A_city/Label_damage_02", "show_jineng");
    public static readonly NumberKind Heal = new("ui://A_city/Label_treatment", "show");
    public static readonly NumberKind Miss = new("ui://A_city/miss", "show");
}
