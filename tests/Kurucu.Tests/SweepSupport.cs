using System.Text.RegularExpressions;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>What the sweeps share: the walk through a window or page as a player taps along it, and a company with nothing.</summary>
public static class Gezinti
{
    /// <summary>
    /// Taps, once each, every shown button that <paramref name="gezilir"/> lets through and a player can reach, in the
    /// order they stand; with nothing new in sight, goes back through what was tapped, in order, for a view left behind
    /// that holds more. Before each step <paramref name="geriAc"/> opens again what the walk closed (false when it cannot).
    /// After each tap the searches and animations run their course, <paramref name="sonra"/> handles what the tap brought
    /// up under <paramref name="kok"/>, its fields with a limit are filled to it once (nines read as the biggest figure),
    /// and <paramref name="bak"/> looks at the screen. Names in <paramref name="dokunulan"/> are never tapped.
    /// </summary>
    public static void Gez(HeadlessRun run, ISet<string> dokunulan, Func<Button, bool> gezilir, Func<bool> geriAc,
        Func<GameObject> kok, Action<GameObject> sonra, Action<string> bak)
    {
        var sira = new List<string>();
        Button Sonraki() => run.Scene.Root.Descendants().OfType<Button>().FirstOrDefault(b => b.activeInHierarchy && b.name.Length > 0
            && !dokunulan.Contains(b.name) && gezilir(b) && run.CanTap(b.name));
        for (int guard = 0; guard < 400; guard++)
        {
            if (!geriAc()) break;
            var sonraki = Sonraki();
            for (int i = 0; sonraki == null && i < sira.Count; i++)
            {
                if (!run.CanTap(sira[i])) continue;
                run.Tap(sira[i]);
                run.Step();
                sonraki = Sonraki();
            }
            if (sonraki == null) break;
            dokunulan.Add(sonraki.name);
            sira.Add(sonraki.name);
            run.Tap(sonraki.name);
            run.Step(60 * 6);
            sonra?.Invoke(kok());
            foreach (var f in kok().Descendants().OfType<InputField>().Where(f => f.characterLimit > 0 && !dokunulan.Contains(f.name) && run.CanTap(f.name)).ToList())
            {
                dokunulan.Add(f.name);
                run.Type(f.name, new string('9', f.characterLimit));
            }
            run.Step();
            bak(sonraki.name);
        }
    }

    /// <summary>A company with nothing: no money, diamonds or energy, so that a walk meets the refusals.</summary>
    public static void HicbirSeyiYok(KeyValueStore s)
    {
        genel.ParaKey.Set(s, 0);
        genel.ElmasKey.Set(s, 0);
        genel.EnerjiKey.Set(s, 0);
    }

    /// <summary>The error and info panels: what refuses an action or says why it cannot be done, by the names the game gives them.</summary>
    static readonly Regex RetAdi = new("Info|Uyari|Hata|Yetersiz|Bildiri", RegexOptions.CultureInvariant);

    /// <summary>
    /// Panels by those names that answer no tap: the notices the clock brings, each with its close (a resignation, the night
    /// shift, the administrative page's weekly notices and its inflation process), and the covers that stand instead of an
    /// app's window while the computer is offline.
    /// </summary>
    static readonly string[] Bildirimler =
    {
        "DepartmaniIcinUyariPaneli", "MesaiUyariPaneli", "IdariMutlulukUyariPanel", "AtananEgiticiKonferansUyariPanel", "idariDurumIcin", "InternetUyariPaneli",
    };

    /// <summary>
    /// Panels that come up only in place of what they would lie on, which goes with them: the staff search's refusals for a
    /// full department (the candidates' cards; the office refills the energy, so no other refusal comes), the server search's
    /// refusal (the offers) and the coin's low-demand question (the order form, with the mining tab's main view). Laid into
    /// a view that still shows those they say nothing; their own tests bring them up as the player does.
    /// </summary>
    static readonly string[] YerineGelenler = { "CalisanAlamamaInfo", "CalisanArayamamaBildiri", "ServerArayamamaBildiri", "talepUyariPanel" };

    static bool Ret(GameObject p) => p is Panel && RetAdi.IsMatch(p.name) && !Bildirimler.Any(b => p.name.Contains(b, StringComparison.OrdinalIgnoreCase));

    /// <summary>The error and info panels shown now in <paramref name="kok"/>.</summary>
    public static IEnumerable<Panel> Retler(GameObject kok) => kok.Descendants().Where(p => p.activeInHierarchy && Ret(p)).Cast<Panel>();

    /// <summary>
    /// What an error or info panel does wrong in the view shown now: a text that does not fit, or a tab, title, control or picture it
    /// lies on (<paramref name="baslik"/> tells a title or a tab among the captions). Those shown are looked at as they are;
    /// those hidden inside the view, which a tap here may bring up, are laid in for the look and taken away again. Those
    /// built on the canvas itself come over any view and have their own tests.
    /// </summary>
    public static IEnumerable<string> RetSorunlari(HeadlessRun run, Func<GameObject, bool> baslik, string nerede)
    {
        var sorun = new List<string>();
        void Bak(Panel p, string ne) => sorun.AddRange(DrawOrder.Under(run, p, g => g is not Label || baslik(g)).Concat(DrawOrder.PicturesOn(run, p)).Select(t => ne + ": " + t));
        foreach (var p in Retler(run.Scene.Root))
        {
            sorun.AddRange(RunTimeCaptionFitTests.Tasanlar(p, nerede));
            Bak(p, nerede);
        }
        var kok = run.Scene.Root;
        foreach (var p in kok.Descendants().Where(p => !p.activeSelf && Ret(p) && !YerineGelenler.Contains(p.name) && p.parent != kok && p.parent.activeInHierarchy)
            .Cast<Panel>().ToList())
        {
            p.SetActive(true);
            Bak(p, nerede + " (" + p.name + " laid in)");
            p.SetActive(false);
        }
        return sorun;
    }
}
