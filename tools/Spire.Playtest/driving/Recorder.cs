using Spire.Engine.Platform;

namespace Spire.Playtest.Driving;

/// <summary>Stands in for the speaker, and reports a sound that does not exist.</summary>
public sealed class Recorder : IAudio
{
    /// <summary>Every effect played so far, without the sound folder.</summary>
    public HashSet<string> Effects { get; } = [];

    public string? Music { get; private set; }

    readonly HashSet<string> checkedNames = [];

    public void PlayEffect(string name)
    {
        Check(name);
        var effects = Effects.GetAlternateLookup<ReadOnlySpan<char>>();
        effects.Add(name.AsSpan(GameScene.SoundFolder.Length));
    }

    public void PlayMusic(string name) => Check(Music = name);

    public void StopMusic() => Music = null;

    void Check(string name)
    {
        if (checkedNames.Add(name) && !Resources.Exists(name + ".wav")) Log.Error($"There is no sound {name}.");
    }
}
