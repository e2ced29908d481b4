using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer scene. Components start in the order added: the language index first, the shell loads the
/// shared state, the apps then load their own; the shell takes over the office's pending work in its first
/// frame, once every component has started.
/// </summary>
public static class BilgisayarSahnesi
{
    public const string Host = "_PcScripts";

    /// <summary>The scene's components, created before the screens that hand them their widgets.</summary>
    public sealed class Bilesenler
    {
        public readonly pcDilSecenegi Dil = new();
        public readonly pcUI UI = new();
        public readonly pcSave Save = new();
        public readonly pcOfisIliskilendirme Ofis = new();
        public readonly pcNotificationSystem Bildirim = new();
        public readonly pcSector Sektor = new();
        public readonly pcInvestment Yatirim = new();
        public readonly pcNews Haberler = new();
        public readonly pcMailSystem Mail = new();
        public readonly pcMyCompany Sirketim = new();
        public readonly pcAdvertising Reklam = new();
        public readonly pcDWHackers DarkWeb = new();
        public readonly pcPlayerSuccess Basarilar = new();
        public readonly pcPanelsForCheck Onaylar = new();
        public readonly pcReklamDolar ReklamDolar = new();
        public readonly pcReklamElmas ReklamElmas = new();
        public readonly pcReklamEnerji ReklamEnerji = new();

        public IEnumerable<Component> Hepsi => new Component[]
        {
            Dil, UI, Save, Ofis, Bildirim, Sektor, Yatirim, Haberler, Mail, Sirketim, Reklam, DarkWeb, Basarilar, Onaylar,
            ReklamDolar, ReklamElmas, ReklamEnerji,
        };
    }

    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.Bilgisayar, Host, Ui.Background);
        var canvas = scene.Root;
        var b = new Bilesenler();

        // Drawn back to front: the desktop, the app windows, the taskbar and popups, the confirmations,
        // then the boot and shut-down screens over everything.
        pcUILayout.MasaustunuKur(canvas, b);
        pcSectorLayout.Build(canvas, b.Sektor, b.UI);
        pcInvestmentLayout.Build(canvas, b.Yatirim, b.Sektor, b.UI);
        pcNewsLayout.Build(canvas, b.Haberler, b.UI);
        pcMailSystemLayout.Build(canvas, b.Mail, b.UI);
        pcMyCompanyLayout.Build(canvas, b.Sirketim, b.UI, b.Basarilar);
        pcAdvertisingLayout.Build(canvas, b.Reklam, b.UI);
        pcDWHackersLayout.Build(canvas, b.DarkWeb, b.UI);
        pcUILayout.GorevCubugunuKur(canvas, b);
        pcPanelsForCheckLayout.Build(canvas, b);
        pcUILayout.AcilisVeKapanisiKur(canvas, b);

        foreach (var c in b.Hepsi) host.AddComponent(c);
        return scene;
    }
}
