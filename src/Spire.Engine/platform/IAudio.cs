namespace Spire.Engine.Platform;

/// <summary>Sound output. Names are resources such as "music/other/com_08_gold", without ".wav"; a missing one is silent.</summary>
public interface IAudio
{
    void PlayEffect(string name);

    /// <summary>Loops one piece in place of the current one; the piece that is already playing plays on.</summary>
    void PlayMusic(string name);

    void StopMusic();
}

public sealed class Silence : IAudio
{
    public void PlayEffect(string name) { }

    public void PlayMusic(string name) { }

    public void StopMusic() { }
}
