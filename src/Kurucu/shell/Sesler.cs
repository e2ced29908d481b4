using Kurucu.Platform;

namespace Kurucu;

/// <summary>The game's sounds, each synthesised when first played.</summary>
public static class Sesler
{
    /// <summary>
    /// A one-off clip at the stored volume through the component's own player, added on first use.
    /// </summary>
    public static void TekSeferCal(this Component c, ref AudioSource ses, AudioClip klip)
    {
        ses ??= c.gameObject.GetComponent<AudioSource>() ?? c.gameObject.AddComponent(new AudioSource());
        ses.PlayOneShot(klip, OyunAyarlari.kayitliSesDuzeyi / 100f);
    }

    public static readonly AudioClip Click = new("click", () => Synth.Tone(1200, 0.05f, 0.35f, 0.002f, 0.03f, 0.1f));
    public static readonly AudioClip Error = new("error", () => Synth.Sequence(Synth.Tone(220, 0.12f, 0.4f), Synth.Tone(165, 0.18f, 0.4f)));
    public static readonly AudioClip Success = new("success", () => Synth.Sequence(Synth.Tone(660, 0.09f), Synth.Tone(880, 0.09f), Synth.Tone(1320, 0.16f)));
    public static readonly AudioClip Money = new("money", () => Synth.Layer(0.35f, (0f, Synth.Tone(1568, 0.12f, 0.3f)), (0.08f, Synth.Tone(2093, 0.25f, 0.3f))));
    // The salary negotiation: a refused entry, a candidate turned away, a hire.
    public static readonly AudioClip TeklifUyarisi = new("offer-warning", () => Synth.Sequence(Synth.Tone(330, 0.1f, 0.35f), new float[800], Synth.Tone(311, 0.16f, 0.35f)));
    public static readonly AudioClip AdayReddetti = new("candidate-turned-away", () => Synth.Layer(0.6f,
        (0f, Synth.Tone(440, 0.18f, 0.3f, 0.005f, 0.1f)), (0.16f, Synth.Tone(370, 0.18f, 0.3f, 0.005f, 0.1f)), (0.32f, Synth.Tone(294, 0.28f, 0.3f, 0.005f, 0.2f))));
    public static readonly AudioClip IseAlim = new("hire", () => Synth.Layer(0.7f,
        (0f, Synth.Tone(523, 0.14f, 0.3f)), (0.1f, Synth.Tone(659, 0.14f, 0.3f)), (0.2f, Synth.Tone(784, 0.14f, 0.3f)), (0.3f, Synth.Tone(1047, 0.38f, 0.3f, 0.005f, 0.25f))));
    public static readonly AudioClip Keyboard = new("keyboard", () => Synth.Sequence(
        Synth.Noise(0.03f, 0.3f, 1, lowpass: 0.8f), new float[2000], Synth.Noise(0.025f, 0.25f, 2, lowpass: 0.8f), new float[3000],
        Synth.Noise(0.03f, 0.3f, 3, lowpass: 0.8f), new float[1500], Synth.Noise(0.02f, 0.2f, 4, lowpass: 0.8f), new float[4000]));
    public static readonly AudioClip Logo = new("logo", () => Synth.Layer(1.6f, (0f, Synth.Tone(392, 1.4f, 0.25f, 0.02f, 0.8f)),
        (0.15f, Synth.Tone(494, 1.3f, 0.2f, 0.02f, 0.8f)), (0.3f, Synth.Tone(587, 1.2f, 0.2f, 0.02f, 0.8f))));
    public static readonly AudioClip MenuMusic = new("music", () => Music(new[] { 262f, 330f, 392f, 330f, 294f, 349f, 440f, 349f }, 0.5f, 0.12f));
    public static readonly AudioClip OfficeAmbience = new("office-ambience", () => Synth.Noise(6f, 0.08f, 7, 0.5f, 0.5f, 0.05f));
    public static readonly AudioClip CityAmbience = new("city-ambience", () => Synth.Noise(6f, 0.1f, 8, 0.5f, 0.5f, 0.02f));
    public static readonly AudioClip ShiftBell = new("shift-bell", () => Synth.Sequence(Synth.Tone(880, 0.25f, 0.3f, 0.005f, 0.2f), Synth.Tone(660, 0.4f, 0.3f, 0.005f, 0.3f)));
    /// <summary>The administrative page's pay raise: a bright rising run of four.</summary>
    public static readonly AudioClip MaasZammi = new("pay-raise", () => Synth.Sequence(Synth.Tone(523, 0.07f, 0.3f), Synth.Tone(659, 0.07f, 0.3f), Synth.Tone(784, 0.07f, 0.3f), Synth.Tone(1047, 0.2f, 0.3f)));

    // Each department page's dismissal and its warning, told apart by pitch.
    public static readonly AudioClip YazilimIstenCikar = IstenCikarma("yazilim-dismissal", 392);
    public static readonly AudioClip OptimizasyonIstenCikar = IstenCikarma("optimizasyon-dismissal", 349);
    public static readonly AudioClip PazarlamaIstenCikar = IstenCikarma("pazarlama-dismissal", 440);
    public static readonly AudioClip SunucuIstenCikar = IstenCikarma("sunucu-dismissal", 330);
    public static readonly AudioClip IdariIstenCikar = IstenCikarma("idari-dismissal", 294);
    public static readonly AudioClip YazilimUstUyari = Uyari("yazilim-warning", 784);
    public static readonly AudioClip OptimizasyonUstUyari = Uyari("optimizasyon-warning", 698);
    public static readonly AudioClip PazarlamaUstUyari = Uyari("pazarlama-warning", 880);
    public static readonly AudioClip SunucuUstUyari = Uyari("sunucu-warning", 659);
    /// <summary>A rented server switched off: a falling sweep.</summary>
    public static readonly AudioClip SunucuIptal = new("server-cancel", () => Synth.Sequence(Synth.Tone(523, 0.1f, 0.3f), Synth.Tone(392, 0.1f, 0.3f), Synth.Tone(262, 0.22f, 0.3f)));
    /// <summary>Maintenance booked: a ratchet of clicks and a rising pair.</summary>
    public static readonly AudioClip SunucuBakim = new("server-maintenance", () => Synth.Sequence(
        Synth.Noise(0.03f, 0.25f, 21, lowpass: 0.7f), Synth.Noise(0.03f, 0.25f, 22, lowpass: 0.7f), Synth.Tone(587, 0.1f, 0.3f), Synth.Tone(784, 0.18f, 0.3f)));
    public static readonly AudioClip IdariUstUyari = Uyari("idari-warning", 587);
    public static readonly AudioClip EkonomiUstUyari = Uyari("economy-warning", 523);

    // The state's relief offer: shown, accepted, refused.
    public static readonly AudioClip TeklifSunum = new("offer-shown", () => Synth.Sequence(Synth.Tone(523, 0.12f, 0.3f), Synth.Tone(659, 0.12f, 0.3f), Synth.Tone(523, 0.2f, 0.3f)));
    public static readonly AudioClip TeklifOnay = new("offer-accepted", () => Synth.Sequence(Synth.Tone(523, 0.1f, 0.3f), Synth.Tone(784, 0.25f, 0.3f)));
    public static readonly AudioClip TeklifRed = new("offer-refused", () => Synth.Sequence(Synth.Tone(392, 0.12f, 0.3f), Synth.Tone(262, 0.25f, 0.3f)));

    // Each page's training booked and night shift booked.
    public static readonly AudioClip YazilimEgitimAtandi = EgitimAtandi("yazilim-training", 523);
    public static readonly AudioClip OptimizasyonEgitimAtandi = EgitimAtandi("optimizasyon-training", 494);
    public static readonly AudioClip PazarlamaEgitimAtandi = EgitimAtandi("pazarlama-training", 587);
    public static readonly AudioClip SunucuEgitimAtandi = EgitimAtandi("sunucu-training", 440);
    public static readonly AudioClip IdariEgitimAtandi = EgitimAtandi("idari-training", 392);
    public static readonly AudioClip YazilimMesaiAtandi = MesaiAtandi("yazilim-night", 392);
    public static readonly AudioClip OptimizasyonMesaiAtandi = MesaiAtandi("optimizasyon-night", 370);
    public static readonly AudioClip PazarlamaMesaiAtandi = MesaiAtandi("pazarlama-night", 440);
    public static readonly AudioClip SunucuMesaiAtandi = MesaiAtandi("sunucu-night", 330);
    public static readonly AudioClip IdariMesaiAtandi = MesaiAtandi("idari-night", 294);

    /// <summary>Three rising notes, as a bell for class.</summary>
    static AudioClip EgitimAtandi(string ad, float ton) => new(ad, () => Synth.Sequence(Synth.Tone(ton, 0.08f, 0.3f), Synth.Tone(ton * 1.25f, 0.08f, 0.3f), Synth.Tone(ton * 1.5f, 0.18f, 0.3f)));

    /// <summary>A low soft chime that fades slowly: the office stays lit tonight.</summary>
    static AudioClip MesaiAtandi(string ad, float ton) => new(ad, () => Synth.Layer(0.6f,
        (0f, Synth.Tone(ton, 0.5f, 0.3f, 0.01f, 0.4f)), (0.1f, Synth.Tone(ton * 1.5f, 0.45f, 0.2f, 0.01f, 0.4f))));

    // The research page: a transfer in, the budget, a job started, a return, a dismissal and its monthly warning.
    public static readonly AudioClip ArgeGorevlendirme = new("arge-transfer", () => Synth.Sequence(Synth.Tone(523, 0.08f), Synth.Tone(659, 0.08f), Synth.Tone(784, 0.14f)));
    public static readonly AudioClip ArgeButce = new("arge-budget", () => Synth.Layer(0.3f, (0f, Synth.Tone(1319, 0.1f, 0.3f)), (0.07f, Synth.Tone(1760, 0.2f, 0.3f))));
    public static readonly AudioClip ArgeIsAtama = new("arge-job", () => Synth.Sequence(Synth.Tone(587, 0.1f), Synth.Tone(880, 0.18f)));
    public static readonly AudioClip ArgeGeriDondur = new("arge-return", () => Synth.Sequence(Synth.Tone(784, 0.08f), Synth.Tone(659, 0.08f), Synth.Tone(523, 0.14f)));
    public static readonly AudioClip ArgeIstenCikart = IstenCikarma("arge-dismissal", 370);
    public static readonly AudioClip ArgeUstUyari = Uyari("arge-warning", 740);

    /// <summary>A falling pair over a soft knock, as a door shutting.</summary>
    static AudioClip IstenCikarma(string ad, float ton) => new(ad, () => Synth.Layer(0.42f,
        (0f, Synth.Noise(0.06f, 0.25f, 11, lowpass: 0.85f)),
        (0.02f, Synth.Tone(ton, 0.14f, 0.35f, 0.004f, 0.08f)),
        (0.16f, Synth.Tone(ton * 0.75f, 0.24f, 0.35f, 0.004f, 0.16f))));

    /// <summary>Two short beeps and a higher third: something on the page needs looking at.</summary>
    static AudioClip Uyari(string ad, float ton) => new(ad, () => Synth.Layer(0.46f,
        (0f, Synth.Tone(ton, 0.08f, 0.3f)), (0.12f, Synth.Tone(ton, 0.08f, 0.3f)), (0.24f, Synth.Tone(ton * 1.25f, 0.2f, 0.3f))));

    /// <summary>The four passing cars' engines, each its own pitch; they loop while a car drives.</summary>
    public static readonly AudioClip[] CarEngines =
    {
        new("car-engine-1", () => Engine(55, 11)), new("car-engine-2", () => Engine(70, 12)),
        new("car-engine-3", () => Engine(45, 13)), new("car-engine-4", () => Engine(82, 14)),
    };

    /// <summary>A low hum with a rough edge, two seconds of whole cycles so that it loops without a click.</summary>
    static float[] Engine(float freq, int seed) => Synth.Layer(2f,
        (0f, Synth.Tone(freq, 2f, 0.05f, 0, 0, 0.8f)),
        (0f, Synth.Tone(freq * 3, 2f, 0.015f, 0, 0, 0.3f)),
        (0f, Synth.Noise(2f, 0.03f, seed, 0.05f, 0.05f, 0.2f)));

    /// <summary>A soft looping arpeggio: a note per beat over a low drone.</summary>
    static float[] Music(float[] notes, float beat, float amp)
    {
        var parts = new List<(float, float[])>();
        for (int i = 0; i < notes.Length; i++)
        {
            parts.Add((i * beat, Synth.Tone(notes[i], beat * 0.95f, amp, 0.02f, 0.2f, 0.15f)));
            if (i % 4 == 0) parts.Add((i * beat, Synth.Tone(notes[i] / 2, beat * 4, amp * 0.6f, 0.1f, 0.5f, 0.05f)));
        }
        return Synth.Layer(notes.Length * beat, parts.ToArray());
    }
}
