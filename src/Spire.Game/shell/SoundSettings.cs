/*
 * Keeps both switches in Prefs as 1 or 0, where a missing entry counts as on.
 */
namespace Spire.Game.Shell;

/// <summary>The player's two sound switches.</summary>
public static class SoundSettings
{
    const string MusicKey = "音乐", EffectsKey = "音效";

    public static bool MusicOn { get => Prefs.GetInt(MusicKey, 1) == 1; set => Prefs.SetInt(MusicKey, value ? 1 : 0); }

    public static bool EffectsOn { get => Prefs.GetInt(EffectsKey, 1) == 1; set => Prefs.SetInt(EffectsKey, value ? 1 : 0); }

    extension(SpireUtil)
    {
        // Changing EffectsOn does not update the click sound, so call this afterwards; null stands
        // for no sound.
        public static void SetButtonSound() => Button.ClickSound = EffectsOn ? GameScene.SoundFolder + Sound.Click : null;
    }
}
