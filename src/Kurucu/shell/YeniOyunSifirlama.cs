using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The keys a new game over an old save writes back to 0, 0.0 or the empty text, and the class-wide fields
/// it brings back to a fresh process's values: the new company starts where a first run does. Built from
/// the groups the owners declare; only the groups in <see cref="Tasinanlar"/> are kept. Nothing is
/// deleted, and every reader reads an absent key as that neutral value.
/// </summary>
public static class YeniOyunSifirlama
{
    public enum Grup
    {
        Saat, Genel, Yazilim, Optimizasyon, Sunucu, Pazarlama, Idari, Arge, GelirGider, Banka, Sunucular,
        SosyalMedya, Market, Hackers, DWHackers, Yatirim, Sektor, PcUI, Mail, Haber, Bildirim, Sirketim, Basarilar, Reklam,
        /// <summary>News and mail requests the old game left for the computer.</summary>
        EskiMesajTetikleyicileri,
        /// <summary>Day and month hand-over flags the old game's office clock left for the computer.</summary>
        EskiDevirBayraklari,
        /// <summary>The work day whose end pass was last counted, so one day is not paid twice.</summary>
        SayilanMesaiGunu,
        /// <summary>The old company's rivals, coins, message texts, server details and last bill, which a first run has none of.</summary>
        EskiKayitlar,
    }

    /// <summary>A row: one group's keys.</summary>
    public sealed record Satir(Grup Grup, IReadOnlyList<StoreKey> Anahtarlar);

    /// <summary>How many keys the game's own state has; the leftover groups come on top.</summary>
    public const int OyunDurumuAnahtarSayisi = 1225;

    public static readonly IReadOnlyList<Satir> Tablo = new[]
    {
        Sahibinden(Grup.Saat, TarihSaat.Anahtarlar),
        Sahibinden(Grup.Genel, genel.Anahtarlar),
        Sahibinden(Grup.Yazilim, YazilimSayfasiText.Anahtarlar),
        Sahibinden(Grup.Optimizasyon, OptimizasyonSayfasiTextleri.Anahtarlar),
        Sahibinden(Grup.Sunucu, SunucuSayfasiTextleri.Anahtarlar),
        Sahibinden(Grup.Pazarlama, PazarlamaSayfasiText.Anahtarlar),
        // With this month's random tax rates, which the page loads and saves.
        Sahibinden(Grup.Idari, IdariSayfasiTextleri.Anahtarlar),
        Sahibinden(Grup.Arge, argeSayfasi.Anahtarlar),
        Sahibinden(Grup.GelirGider, GelirGider.Anahtarlar),
        Sahibinden(Grup.Banka, Banka.Anahtarlar),
        Sahibinden(Grup.Sunucular, ServerYonetimi.Anahtarlar),
        Sahibinden(Grup.SosyalMedya, SosyalMedyaScript.Anahtarlar),
        Sahibinden(Grup.Market, MarketSatinAlimlari.Anahtarlar),
        Sahibinden(Grup.Hackers, Hackers.Anahtarlar),
        Sahibinden(Grup.Yatirim, TarihSaat.MadencilikAnahtarlari),
        Sahibinden(Grup.Yatirim, GelirGider.MadencilikGiderAnahtarlari),
        Sahibinden(Grup.PcUI, pcUI.Anahtarlar),
        Sahibinden(Grup.Basarilar, OfisBasarilari.Anahtarlar),
        // The computer's components; their rows above move here as each declares its keys.
        Sahibinden(Grup.DWHackers, pcDWHackers.Anahtarlar),
        Sahibinden(Grup.Yatirim, pcInvestment.Anahtarlar),
        Sahibinden(Grup.Sektor, pcSector.Anahtarlar),
        Sahibinden(Grup.Mail, pcMailSystem.Anahtarlar),
        Sahibinden(Grup.Haber, pcNews.Anahtarlar),
        Sahibinden(Grup.Bildirim, pcNotificationSystem.Anahtarlar),
        Sahibinden(Grup.Sirketim, pcMyCompany.Anahtarlar),
        Sahibinden(Grup.Basarilar, pcPlayerSuccess.Anahtarlar),
        Sahibinden(Grup.Reklam, pcAdvertising.Anahtarlar),

        // Left by the old game for the computer; without these the new company would get the old one's news and mail.
        Sahibinden(Grup.EskiMesajTetikleyicileri, TarihSaat.MesajIstekleri),
        Sahibinden(Grup.EskiMesajTetikleyicileri, GelirGider.MesajIstekleri),
        Sahibinden(Grup.EskiMesajTetikleyicileri, DepartmanTanimi.GeceMesaisiMailIstekleri),
        Sahibinden(Grup.EskiMesajTetikleyicileri, IdariSayfasiTextleri.MesajIstekleri),
        Sahibinden(Grup.EskiMesajTetikleyicileri, argeSayfasi.TetikleyiciAnahtarlari),
        Sahibinden(Grup.EskiMesajTetikleyicileri, MarketSatinAlimlari.MesajIstekleri),
        Sahibinden(Grup.EskiMesajTetikleyicileri, pcNews.MesajIstekleri),
        Sahibinden(Grup.EskiDevirBayraklari, TarihSaat.DevirBayraklari),
        Sahibinden(Grup.SayilanMesaiGunu, TarihSaat.SayilanGunAnahtari),

        // Hidden by the flags above, or drawn anew at the computer's next start; still the old company's until then.
        Sahibinden(Grup.EskiKayitlar, pcSector.RakipAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, pcInvestment.PiyasaAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, TarihSaat.KriptoMiktarAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, pcMailSystem.IcerikAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, pcNews.IcerikAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, pcNotificationSystem.IcerikAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, pcMyCompany.IcerikAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, ServerYonetimi.DetayAnahtarlari),
        Sahibinden(Grup.EskiKayitlar, GelirGider.SonFaturaAnahtarlari),
    };

    /// <summary>
    /// The groups a new game keeps: the player's settings, the names just typed for the new company, the
    /// advertisement counts and the quit record. Every other group is in <see cref="Tablo"/>.
    /// </summary>
    public static readonly IReadOnlyList<KeyGroup> Tasinanlar = new[]
    {
        GirisEkrani.KalanAnahtarlar, OyunAyarlari.KalanAnahtarlar, DilSecenegi.KalanAnahtarlar, pcUI.KalanAnahtarlar,
        OfisReklamDolar.KalanAnahtarlar, OfisReklamElmas.KalanAnahtarlar, OfisReklamEnerji.KalanAnahtarlar, OfisReklamGecis.Anahtarlar,
        genel.KalanAnahtarlar,
    };

    /// <summary>Every key the reset writes, in table order.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> Keys = Acilmis(_ => true);

    /// <summary>The game's own state keys, without the leftover groups.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> OyunDurumuKeys = Acilmis(g => !Artik(g) && g is not (Grup.SayilanMesaiGunu or Grup.EskiKayitlar));

    /// <summary>The message triggers and hand-over flags cleared on top of the game's state.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> ArtikMesajKeys = Acilmis(Artik);

    /// <summary>Keys the office added for its own bookkeeping, cleared like the rest.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> EkKeys = Acilmis(g => g == Grup.SayilanMesaiGunu);

    /// <summary>The old company's records that a first run has none of.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> EskiKayitKeys = Acilmis(g => g == Grup.EskiKayitlar);

    // A plain array for the pass: it runs in every frame of the reset window.
    static readonly StoreKey[] silinecekler = Tablo.SelectMany(r => r.Anahtarlar).ToArray();

    public static bool Artik(Grup g) => g is Grup.EskiMesajTetikleyicileri or Grup.EskiDevirBayraklari;

    /// <summary>
    /// Every class-wide field of the game back to where a fresh process has it, except the player's settings
    /// and the new company's names (<see cref="YeniOyundaKalirAttribute"/>): no field of the old company
    /// outlives it, and a field added later is covered without being listed.
    /// </summary>
    public static void SiniflariSifirla() =>
        StaticState.Recorded(typeof(YeniOyunSifirlama).Assembly).Restore(f => f.IsDefined(typeof(YeniOyundaKalirAttribute), false));

    /// <summary>One pass: writes every key's neutral value. Reads nothing, so repeating it changes nothing.</summary>
    public static void Sifirla(KeyValueStore store)
    {
        for (int i = 0; i < silinecekler.Length; i++) silinecekler[i].Clear(store);
    }

    static Satir Sahibinden(Grup g, KeyGroup anahtarlar) => new(g, anahtarlar.Keys);

    static List<(string, ValueKind)> Acilmis(Func<Grup, bool> secim)
    {
        var list = new List<(string, ValueKind)>(Tablo.Sum(r => r.Anahtarlar.Count));
        foreach (var s in Tablo)
            if (secim(s.Grup))
                foreach (var k in s.Anahtarlar) list.Add((k.Name, k.Kind));
        return list;
    }
}
