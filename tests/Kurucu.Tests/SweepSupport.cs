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
}
