namespace Spire.Rules.Signals;

/// <summary>The sounds that rules ask for.</summary>
public static class RuleSounds
{
    public const string Finished = "other/com_05_building_finish";
    public const string HeroLevelUp = "other/com_17_hero_up";
    public const string NewMail = "other/com_24_msg";
}
