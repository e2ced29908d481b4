using Kurucu.Platform;

namespace Kurucu;

/// <summary>Settings, pause, game over and quit.</summary>
public class OyunAyarlari : Component
{
    /// <summary>The pause flag of both scenes' clocks, timers and animations; survives scene changes.</summary>
    public static bool oyunDurduruldumu;
    /// <summary>Sound volume 0..100; sounds play at / 100, the office ambience at / 500.</summary>
    public static int kayitliSesDuzeyi;

    public const string SesDuzeyiKey = "KayitliSesDuzeyi";
    public const string CevreSesleriKey = "KayitliCevreSesleriIzni";
    public const string OfisSesleriKey = "KayitliOfisSesleriIzni";
    public const string OyunBittimiKey = "KayitliOyunBittimi";

    public int cevreSeslerineIzinVerildimi;
    public int ofisSeslerineIzinVerildimi;
    public int oyunBittimi;

    public override void Start()
    {
        starttaSesIzinleriniAl();
    }

    public void starttaSesIzinleriniAl()
    {
        cevreSeslerineIzinVerildimi = Prefs.GetInt(CevreSesleriKey);
        ofisSeslerineIzinVerildimi = Prefs.GetInt(OfisSesleriKey);
        kayitliSesDuzeyi = Prefs.GetInt(SesDuzeyiKey);
    }

    /// <summary>Restarts the ambient sounds; the clock calls it after every work-shift pass.</summary>
    public void sesleriOynat() { }

    /// <summary>The office sounds; also called by the hire methods.</summary>
    public void ofisSesleriniCal() { }

    /// <summary>The game-over check: at scene start and from the economy's debt check.</summary>
    public void oyunuBitir() { }

    /// <summary>Shows the first-run panel; called by the clock's first-run block.</summary>
    public void oyunTutorialiniGoster() { }
}
