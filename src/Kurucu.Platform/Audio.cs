namespace Kurucu.Platform;

/// <summary>
/// A sound synthesised by code, kept as 16-bit mono samples. A clip given its synthesiser makes its
/// samples the first time they are wanted: most of the game's sounds belong to actions a session may
/// never take, and together they would hold megabytes.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 22050;
    /// <summary>A sample of 1 is stored as this.</summary>
    public const float Full = 32767f;
    public string name { get; }
    readonly Func<float[]>? synthesise;
    short[]? made;
    internal short[] Pcm => made ?? Make();
    // Should two threads ask at once, both synthesise the same samples and one array is kept.
    short[] Make()
    {
        Interlocked.CompareExchange(ref made, ToPcm(synthesise!()), null);
        return made;
    }
    public int SampleCount => Pcm.Length;
    public float length => Pcm.Length / (float)SampleRate;
    /// <summary>Synthesises the samples now unless they exist (safe from any thread).</summary>
    public void Prepare() => _ = Pcm;
    /// <summary>Whether the samples exist yet.</summary>
    public bool Made => made != null;
    /// <summary>Samples in -1..1; louder ones are clipped.</summary>
    public AudioClip(string name, float[] samples) { this.name = name; made = ToPcm(samples); }
    public AudioClip(string name, Func<float[]> synthesise) { this.name = name; this.synthesise = synthesise; }

    static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * Full);
        return pcm;
    }
}

/// <summary>A player of clips on an object: play once, loop, volume, stop, pause and resume.</summary>
public class AudioSource : Component
{
    public AudioClip? clip;
    public float volume = 1f;
    public bool loop;
    public bool mute;
    internal bool paused;

    public bool isPlaying => Audio.IsPlaying(this);
    public void Play() { Audio.StopSource(this); paused = false; if (clip != null) Audio.Start(this, clip, 1f, loop, true); }
    public void PlayOneShot(AudioClip c, float volumeScale = 1f) { if (c != null) Audio.Start(this, c, volumeScale, false, false); }
    public void Stop() { Audio.StopSource(this); paused = false; }
    public void Pause() => paused = true;
    public void UnPause() => paused = false;
}

/// <summary>
/// The mixer: every playing clip as a voice; the desktop pulls mixed samples from it, tests read the
/// log of what was played. Without a sound device nothing pulls, and sounds are silent.
/// </summary>
public static class Audio
{
    sealed class Voice
    {
        public required AudioSource Source;
        public required AudioClip Clip;
        public float Scale;
        public bool Loop, Main;
        public int Pos;
    }

    static readonly List<Voice> voices = new();
    static readonly object gate = new();
    /// <summary>Names of the clips started, newest last (bounded), for tests and diagnostics.</summary>
    public static readonly List<string> Log = new();
    public static float MasterVolume = 1f;

    public static void Reset() { lock (gate) voices.Clear(); Log.Clear(); }

    /// <summary>The clips a scene's sources hold, each once: the sounds its frames may start.</summary>
    public static List<AudioClip> ClipsOf(Scene scene)
    {
        var clips = new List<AudioClip>();
        foreach (var c in scene.Components)
            if (c is AudioSource { clip: { } clip } && !clips.Contains(clip)) clips.Add(clip);
        return clips;
    }

    internal static void Start(AudioSource s, AudioClip c, float scale, bool loop, bool main)
    {
        _ = c.Pcm;
        lock (gate) voices.Add(new Voice { Source = s, Clip = c, Scale = scale, Loop = loop, Main = main });
        if (Log.Count > 500) Log.RemoveRange(0, 250);
        Log.Add(c.name);
    }

    internal static void StopSource(AudioSource s) { lock (gate) voices.RemoveAll(v => v.Source == s); }
    internal static bool IsPlaying(AudioSource s) { lock (gate) return voices.Exists(v => v.Source == s && v.Main); }
    public static void StopAll() { lock (gate) voices.Clear(); }

    /// <summary>
    /// Ends the looping voices of an unloaded scene's sources: nothing could stop them any more, and
    /// each new load of the scene would add another. Short sounds play out.
    /// </summary>
    internal static void StopLoopsOf(Scene scene) { lock (gate) voices.RemoveAll(v => v.Loop && v.Source.scene == scene); }
    public static int VoiceCount { get { lock (gate) return voices.Count; } }

    /// <summary>Adds the playing voices into <paramref name="buffer"/> (cleared first) and advances them.</summary>
    public static void Mix(float[] buffer, int count)
    {
        Array.Clear(buffer, 0, count);
        lock (gate)
        {
            for (int vi = voices.Count - 1; vi >= 0; vi--)
            {
                var v = voices[vi];
                var s = v.Source;
                if (s.paused) continue;
                float vol = s.mute ? 0 : Math.Clamp(s.volume, 0, 1) * v.Scale * MasterVolume / AudioClip.Full;
                var data = v.Clip.Pcm;
                if (data.Length == 0) { voices.RemoveAt(vi); continue; }
                for (int i = 0; i < count; i++)
                {
                    if (v.Pos >= data.Length)
                    {
                        if (!v.Loop) break;
                        v.Pos = 0;
                    }
                    buffer[i] += data[v.Pos++] * vol;
                }
                if (!v.Loop && v.Pos >= data.Length) voices.RemoveAt(vi);
            }
        }
        for (int i = 0; i < count; i++) buffer[i] = Math.Clamp(buffer[i], -1f, 1f);
    }

    /// <summary>Advances voices without output, so clips end on time when no device pulls them.</summary>
    public static void Skip(float seconds)
    {
        int n = (int)(seconds * AudioClip.SampleRate);
        lock (gate)
        {
            for (int vi = voices.Count - 1; vi >= 0; vi--)
            {
                var v = voices[vi];
                if (v.Source.paused) continue;
                int length = v.Clip.Pcm.Length;
                v.Pos += n;
                if (v.Pos < length) continue;
                // An empty clip ends at once, looping or not, as the mixer ends it.
                if (v.Loop && length > 0) v.Pos %= length;
                else voices.RemoveAt(vi);
            }
        }
    }
}

/// <summary>Small synthesisers for the game's sounds: tones, chords, noise and envelopes.</summary>
public static class Synth
{
    public static float[] Tone(float freq, float seconds, float amp = 0.4f, float attack = 0.005f, float release = 0.05f, float harmonics = 0.25f)
    {
        int n = Math.Max(1, (int)(seconds * AudioClip.SampleRate));
        var d = new float[n];
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)AudioClip.SampleRate;
            float ph = 2 * MathF.PI * freq * t;
            float s = MathF.Sin(ph) + harmonics * MathF.Sin(2 * ph) + harmonics * 0.5f * MathF.Sin(3 * ph);
            d[i] = s * amp * Envelope(t, seconds, attack, release) / (1 + 1.5f * harmonics);
        }
        return d;
    }

    public static float[] Noise(float seconds, float amp, int seed, float attack = 0.001f, float release = 0.03f, float lowpass = 0.5f)
    {
        int n = Math.Max(1, (int)(seconds * AudioClip.SampleRate));
        var d = new float[n];
        var r = new SeededRandom(seed);
        float y = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)AudioClip.SampleRate;
            float x = (float)(r.NextDouble() * 2 - 1);
            y += lowpass * (x - y);
            d[i] = y * amp * Envelope(t, seconds, attack, release);
        }
        return d;
    }

    public static float Envelope(float t, float total, float attack, float release)
    {
        float e = 1f;
        if (attack > 0 && t < attack) e = t / attack;
        if (release > 0 && t > total - release) e = Math.Min(e, Math.Max(0, (total - t) / release));
        return e;
    }

    /// <summary>Joins parts one after another.</summary>
    public static float[] Sequence(params float[][] parts)
    {
        var d = new float[parts.Sum(p => p.Length)];
        int o = 0;
        foreach (var p in parts) { Array.Copy(p, 0, d, o, p.Length); o += p.Length; }
        return d;
    }

    /// <summary>Adds parts together, each starting at its offset in seconds.</summary>
    public static float[] Layer(float seconds, params (float at, float[] part)[] parts)
    {
        var d = new float[Math.Max(1, (int)(seconds * AudioClip.SampleRate))];
        foreach (var (at, p) in parts)
        {
            int o = (int)(at * AudioClip.SampleRate);
            for (int i = 0; i < p.Length && o + i < d.Length; i++) d[o + i] += p[i];
        }
        return d;
    }
}
