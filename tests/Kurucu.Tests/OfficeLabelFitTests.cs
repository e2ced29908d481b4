using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Every label the office label set writes fits its box in both languages, by the platform's measure.</summary>
[Collection("Game")]
public class OfficeLabelFitTests
{
    /// <summary>What does not fit: a single line wider than its label, or wrapped text taller than it.</summary>
    static string Tasma(int dil, Label l)
    {
        var t = Tasma(l);
        if (Dar(dil, l.name)) return t == null ? l.name + " fits now: take it off the list" : null;
        return t;
    }

    internal static string Tasma(Label l)
    {
        var m = TextMeasure.Current;
        if (l.Wrap)
        {
            float h = m.Height(l.text, l.W, l.FontSize, l.Bold);
            return h <= l.H + 0.01f ? null : $"{l.name}: {h:0} high in {l.H:0} «{l.text}»";
        }
        // As drawn: a shrinking text too long even at its smallest size is drawn cut.
        float w = m.Width(l.Shown, l.FontSize, l.Bold);
        w *= l.SizeFor(w) / l.FontSize;
        bool sarinca = m.Height(l.text, l.W, l.FontSize, l.Bold) <= l.H + 0.01f;
        return w <= l.W + 0.01f ? null : $"{l.name}: {w:0} wide in {l.W:0}{(sarinca ? " (fits wrapped)" : "")} «{l.Shown}»";
    }

    /// <summary>
    /// Boxes still too small for their text, by language: the test fails on any label outside these and on
    /// a listed one that has come to fit, so the lists only shrink. "{N}" stands for every number.
    /// </summary>
    static readonly string[] Darlar =
    {
        "",
        "",
    };

    static bool Dar(int dil, string ad) => Darlar[dil].Split(' ').Any(d => d.Contains("{N}")
        ? System.Text.RegularExpressions.Regex.IsMatch(ad, "^" + d.Replace("{N}", @"\d+") + "$")
        : d == ad);

    /// <summary>
    /// Labels that share a row of one box (the same top and height) and read at different heights in it: one stands at the
    /// top of the row while its neighbour is centred, so a caption and the figure beside it do not line up.
    /// </summary>
    internal static IEnumerable<string> Hizasizlar(GameObject kok)
    {
        var m = TextMeasure.Current;
        foreach (var ust in kok.Descendants().Prepend(kok))
            foreach (var satir in ust.Children.OfType<Label>().Where(l => l.text.Length > 0).GroupBy(l => (MathF.Round(l.Y), MathF.Round(l.H))))
            {
                var ortada = satir.FirstOrDefault(l => l.MiddleAligned);
                if (ortada == null) continue;
                foreach (var l in satir.Where(l => !l.MiddleAligned && m.Height(l.text, l.Wrap ? l.W : float.PositiveInfinity, l.FontSize, l.Bold) < l.H - 1))
                    yield return $"{l.name} «{l.text}» stands at the top of its row, {ortada.name} «{ortada.text}» in its middle";
            }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Labels_in_one_row_read_at_one_height(int dil)
    {
        using var run = RunTimeCaptionFitTests.EnBuyukSirket(dil);
        var hizasiz = Hizasizlar(run.Scene.Root).ToList();
        Assert.True(hizasiz.Count == 0, string.Join("\n", hizasiz.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_label_of_the_set_overflows_its_box(int dil)
    {
        using var run = OfisBaslat.Mevcut(dil);
        run.GirisiBekle();
        var satirli = OfisEtiketSeti.Satirlar.Where(s => s.HedefVar && s.Tur != EtiketTuru.SecenekListesi)
            .Select(s => s.Ad).ToHashSet(StringComparer.Ordinal);
        // The guide's paragraphs are laid out when their page opens.
        var rehber = OyunRehberiLayout.SayfaSatirlari.Where(s => s != null).SelectMany(s => s).ToHashSet(StringComparer.Ordinal);
        var etiketler = run.Scene.Root.Descendants().OfType<Label>().Where(l => satirli.Contains(l.name)).ToList();
        Assert.True(etiketler.Count > 800, "labels found: " + etiketler.Count);
        var tasan = etiketler.Where(l => !rehber.Contains(l.name)).Select(l => Tasma(dil, l)).Where(t => t != null).ToList();

        run.Tap("oyunAyarlariPanelAc");
        run.Tap("oyunRehberiPaneliniAc");
        for (int n = 1; n <= OyunAyarlari.RehberSayfaSayisi; n++)
        {
            run.Tap("oyunRehberiGoruntuleButtonFonk" + n);
            tasan.AddRange(OyunRehberiLayout.SayfaSatirlari[n].Select(ad => Tasma(dil, run.Find<Label>(ad))).Where(t => t != null));
            run.Tap("oyunRehberiGoruntule" + n + "Kapat");
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }
}
