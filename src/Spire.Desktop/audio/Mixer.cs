/*
 * Mixes one looping music track and a list of effects into mono float samples. PlayEffect and
 * PlayMusic load a sound once and add a voice; Mix advances every voice and drops the finished
 * effects. The lock guards the voices but not the cache of sounds, so both Play methods must be
 * called from one thread.
 */
namespace Spire.Desktop.Audio;

/// <summary>Adds the music and the playing effects together. The game starts sounds; the audio thread takes the mix.</summary>
sealed class Mixer : IAudio
{
    public const int Rate = 22050;
    public const int VoicesPerSound = 3;
    const int MostVoices = 24;
    const float MusicVolume = 0.6f, EffectVolume = 0.8f;

    /// <summary>Copies that start closer together than this only sound like one loud one.</summary>
    public const int ShortestGap = Rate / 25;

    /// <summary>Above this level the mix is bent towards full scale rather than clipped.</summary>
    const float Knee = 0.8f;

    readonly Dictionary<string, short[]> sounds = [];
    readonly List<Voice> effects = [];
    readonly Lock turn = new();
    Voice? music;

    public void PlayEffect(string name)
    {
        short[] samples = Load(name);
        lock (turn)
        {
            int copies = 0;
            foreach (var voice in effects)
            {
                // The cache gives one array for each name, so comparing references tells whether
                // two voices play the same sound.
                if (voice.Samples != samples) continue;
                // ShortestGap is 22050 / 25 = 882 samples, or 40 ms. A new copy is dropped if
                // another started within that time or if three are already playing.
                if (voice.Position < ShortestGap || ++copies == VoicesPerSound) return;
            }
            // Voices are added at the end, so the first is the oldest and gives way to the new
            // one.
            if (effects.Count == MostVoices) effects.RemoveAt(0);
            effects.Add(new Voice(samples));
        }
    }

    public void PlayMusic(string name)
    {
        short[] samples = Load(name);
        lock (turn)
        {
            // Asking for the track that is already playing lets it run on. An empty sound must not
            // become the music: it would add no samples, and the loop in Mix would never end.
            if (music?.Samples != samples) music = samples.Length > 0 ? new Voice(samples) : null;
        }
    }

    public void StopMusic()
    {
        lock (turn) music = null;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (turn)
        {
            // A track that ends inside the buffer starts again in it: with 1000 samples left and
            // 1024 wanted, it writes 1000, rewinds and writes 24 more.
            for (int done = 0; music != null && done < output.Length;)
            {
                done += music.AddTo(output[done..], MusicVolume);
                if (music.Ended) music.Position = 0;
            }
            foreach (var voice in effects) voice.AddTo(output, EffectVolume);
            effects.RemoveAll(voice => voice.Ended);
        }
        foreach (ref float sample in output) sample = Limit(sample);
    }

    static float Limit(float sample)
    {
        // Levels up to 0.8 pass unchanged. A level of 1.0 has an excess of 0.2 and gives 0.8 + 0.2
        // * tanh(1), about 0.95; no level gets past 1.
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    static short[] Read(string file)
    {
        try
        {
            return Resources.Exists(file) ? Wav.Read(File.ReadAllBytes(Resources.PathOf(file))) : [];
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Error($"{file} cannot be played: {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// A sound that is missing or unreadable is cached as an empty array, so its file is not tried
    /// again and its error is logged once.
    /// </summary>
    short[] Load(string name) => sounds.TryGetValue(name, out var samples) ? samples : sounds[name] = Read(name + ".wav");

    sealed class Voice(short[] samples)
    {
        public short[] Samples => samples;

        public int Position { get; set; }

        public bool Ended => Position == samples.Length;

        public int AddTo(Span<float> output, float volume)
        {
            // The count is capped at what is left, so Position stops exactly at the length, which
            // Ended relies on.
            int count = Math.Min(output.Length, samples.Length - Position);
            for (int i = 0; i < count; i++) output[i] += samples[Position + i] * volume / short.MaxValue;
            Position += count;
            return count;
        }
    }
}
