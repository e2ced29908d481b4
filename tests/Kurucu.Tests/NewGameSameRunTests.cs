using System.Collections;
using System.Globalization;
using System.Reflection;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// A new game started in the same run as a played company, against a first run in a fresh process: the store
/// and every class-wide field must start where the first run's do, the player's settings aside.
/// </summary>
[Collection("Game")]
public class NewGameSameRunTests
{
    static readonly SayfaTesti Y = SayfaTesti.Yazilim;
    const int Tohum = 4242;

    /// <summary>The form filled and confirmed with the random source seeded alike, until the new office runs past its tutorial.</summary>
    static void YeniSirket(HeadlessRun run)
    {
        run.YeniOyunFormunuDoldur(product: "Yaprak");
        Rng.Source = new SeededRandom(Tohum);
        run.Tap("YeniOyunaBaslaOnayButtonu");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 30), "the new game never reached the office");
        run.GirisiBekle();
        run.TutorialiKapat();
        run.ReklamiKapat();
        run.Step(2);
    }

    /// <summary>The store and the class-wide fields at the office, at the computer, and at the office again.</summary>
    static Durum[] Sahneler(HeadlessRun run)
    {
        var ofis = Durum.Al(run);
        run.Bilgisayara();
        run.Step(2);
        var bilgisayar = Durum.Al(run);
        run.Ofise();
        run.Step(2);
        return new[] { ofis, bilgisayar, Durum.Al(run) };
    }

    /// <summary>A company played for a while: staff, Server Plus and six servers, a loan, a research seat, office days, deals and coins.</summary>
    static void Oyna(HeadlessRun run)
    {
        run.Tap("MarketPanelAc");
        run.Tap("ElmasIcınTextler");
        run.Tap("ElmasUrunu6SatinAlButton");
        run.Tap("MarketSatinAlimlari.ElmaSunucuServerPlusSatinAl");
        Assert.Equal(1, run.Store.GetInt("SunucuIcinServerPlus"));
        run.Tap("DolarIcınTextler");
        run.Ara(0, 1, 2, 3, 4, 5);
        for (int k = 1; k <= 6; k++) run.Kirala(k);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, Sunucular.Dolu());
        run.Tap("marketPaneliKapa");

        run.Tap("bankaPanelAc");
        run.KrediAra(new Bankacilik.Teklif(3, 1, 4));
        run.Imzala(1);
        Assert.Equal(1, Banka.devamEdenKrediVarmi);
        run.Tap("bankaPanelKapa");

        run.SayfaAc(Y);
        run.Tap("yazilimArGeButton3");
        run.Tap(Y.Bilesen(run).GetType().Name + ".Panel3ArgeGorevlendir");
        Assert.Equal(1, argeSayfasi.Koltuk(Arge.Yazilim).Varmi);
        run.SayfayiKapat();

        for (int gun = 3; gun <= 5; gun++)
        {
            run.OfisGeceYarisi(gun: gun, gunIndex: gun - 1);
            run.EkonomiBildirimleriniKapat();
        }

        run.Bilgisayara();
        run.RadyoKampanyasi(5);
        run.ReklamAlmaAnlasmasi();
        Assert.Equal((1, 1), (pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi));
        run.VeriSatisiImzala();
        run.UygulamaAc("YatirimPaneliniAc");
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 1);
        run.Type("SatinAlinmakIstenenMiktarInput", "2");
        run.Tap("kriptoParaSatinAlButton");
        run.Tap("kriptoParaSatinAlOnayPanelButton");
        Assert.Equal(2, run.App().sahipOlunanMiktar[1]);
        run.PcGeceYarisi();
        run.Ofise();
        run.OfisGeceYarisi(gun: 6, gunIndex: 5);
        run.EkonomiBildirimleriniKapat();
        // The office's ticks pay the two deals: the statement's income figures hold something.
        Assert.True(run.StepUntil(() => GelirGider.veriSatisKazanci > 0 && GelirGider.reklamAlimdanGelenKazanc > 0, 60 * 120),
            $"the deals paid {GelirGider.veriSatisKazanci} and {GelirGider.reklamAlimdanGelenKazanc}");
    }

    /// <summary>A saved English company with three developers and the money for everything, played, then back at the entry screen.</summary>
    static HeadlessRun OynanmisSirkettenMenuye()
    {
        var run = Kadro.Ofis(Y, 1, s =>
        {
            s.SetString("KayitliSirketAdi", "Eski AŞ");
            s.SetString("KayitliCEOAdSoyad", "Eski Patron");
            s.SetString("KayitliUrunAdi", "Eski");
            s.SetInt("KayitliPCWifiBagliDegeri", 1);
            s.SetInt("OyunIciPara", 2_000_000);
            s.SetInt("elmas", 1000);
            s.SetInt("ToplamKullaniciSayisi", 1000);
            s.SetFloat("UrunPuani", 2f);
        },
            (1, new Calisan(Seviye: 2, IsGucu: 5, Maas: 4000)), (2, new Calisan(Seviye: 3, IsGucu: 7, Maas: 5000)),
            (3, new Calisan(Seviye: 5, IsGucu: 10, Maas: 6000)));
        Oyna(run);
        run.Tap("oyunAyarlariPanelAc");
        run.Tap("AnaMenuyeDon");
        run.Step(2);
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        return run;
    }

    [Fact]
    public void A_new_game_after_a_played_company_starts_the_store_and_every_class_wide_field_as_a_first_run_does()
    {
        Durum[] ilk;
        using (var run = GameRun.Start())
        {
            run.Load(Oyun.GirisEkrani);
            run.Step();
            YeniSirket(run);
            ilk = Sahneler(run);
        }

        using (var run = OynanmisSirkettenMenuye())
        {
            YeniSirket(run);
            var yeni = Sahneler(run);
            string[] sahneler = { "office", "computer", "office again" };
            for (int i = 0; i < sahneler.Length; i++) Durum.Esit(ilk[i], yeni[i], sahneler[i]);
            // The settings went on: the old company played in English, the first run followed an English device.
            Assert.Equal((1, 1), (DilSecenegi.hangiDil, pcDilSecenegi.pcDilSecenegiDegeri));
            Assert.Equal(("Yeni AŞ", "Deniz Kaya"), (pcUI.pcKayitliSirketAdi, pcUI.pcKayitliCEOAdSoyad));
        }
    }

    [Fact]
    public void After_six_servers_with_server_plus_a_new_company_that_rents_and_cancels_one_owes_no_rent_and_earns_nothing_of_the_old_deals()
    {
        using var run = OynanmisSirkettenMenuye();
        YeniSirket(run);

        run.SunucuGorunumunuAc();
        Assert.True(run.IsShown("ServerSlot6"), "slot 6 still shows the old company's server");
        Assert.False(run.CanTap("SlotIptalEtButton6"));
        run.Tap("SunucuPanelKapa");
        run.DolarMarketiniAc();
        run.Ara(0);
        run.Kirala(1);
        run.Tap("marketPaneliKapa");
        run.SunucuGorunumunuAc();
        run.Tap("SlotIptalEtButton1");
        run.Tap("ServerYonetimi.SunucuyuIptalEtButton1");

        Assert.Empty(Sunucular.Dolu());
        Assert.Equal((0, 0, 0), Sunucular.Toplamlar());
        Assert.Equal((0, 0), (run.Store.GetInt("AylikToplamKira"), run.Store.GetInt("ToplamKapasite")));
        Assert.Equal((0, 0), (GelirGider.reklamAlimdanGelenKazanc, GelirGider.veriSatisKazanci));
    }

    [Fact]
    public void Only_the_players_settings_and_the_names_typed_for_the_new_company_are_class_wide_fields_a_new_game_keeps()
    {
        string[] kalan =
        {
            "GirisEkrani.GirisEkraniDilSecimi", "GirisEkrani.AnimasyonIzinVerildi", "GirisEkrani.TemelAydinlatmalaraIzinVerildi",
            "GirisEkrani.sirketAdi", "GirisEkrani.urunAdi", "GirisEkrani.ceoAdSoyad",
            "DilSecenegi.hangiDil", "pcDilSecenegi.pcDilSecenegiDegeri", "OyunAyarlari.kayitliSesDuzeyi",
            "pcUI.kayitliSesDuzeyi", "pcUI.pcSeslerineIzinVerildimi", "pcUI.pcWifiyeBaglimi",
        };
        var isaretli = Durum.Alanlar().Where(f => f.IsDefined(typeof(YeniOyundaKalirAttribute), false)).Select(f => f.DeclaringType.Name + "." + f.Name);
        Assert.Equal(kalan.OrderBy(k => k, StringComparer.Ordinal), isaretli.OrderBy(k => k, StringComparer.Ordinal));
    }

    /// <summary>What a run holds of its company: every store key and every class-wide field of the game.</summary>
    sealed class Durum
    {
        readonly Dictionary<string, string> store = new(StringComparer.Ordinal), alanlar = new(StringComparer.Ordinal);

        public static Durum Al(HeadlessRun run)
        {
            var d = new Durum();
            foreach (var k in run.Store.Keys)
                d.store[k] = run.Store.KindOf(k) switch
                {
                    ValueKind.Int => "i " + run.Store.GetInt(k).ToString(CultureInfo.InvariantCulture),
                    ValueKind.Float => "f " + run.Store.GetFloat(k).ToString("R", CultureInfo.InvariantCulture),
                    _ => "s " + run.Store.GetString(k),
                };
            foreach (var f in Alanlar())
                if (!f.IsDefined(typeof(YeniOyundaKalirAttribute), false) && Yazi(f.GetValue(null)) is string y) d.alanlar[f.DeclaringType.FullName + "." + f.Name] = y;
            return d;
        }

        /// <summary>Every class-wide field the game declares; the compiler's lambda caches and a lookup built on first use are not the company's.</summary>
        public static IEnumerable<FieldInfo> Alanlar() =>
            typeof(Oyun).Assembly.GetTypes()
                .Where(t => !t.ContainsGenericParameters && !t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false))
                .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                .Where(f => !f.IsLiteral && !typeof(IDictionary).IsAssignableFrom(f.FieldType));

        /// <summary>A field's value as text; null for a shared table or object, which holds no company value.</summary>
        static string Yazi(object v) => v switch
        {
            null => "null",
            string s => "\"" + s + "\"",
            float x => x.ToString("R", CultureInfo.InvariantCulture),
            double x => x.ToString("R", CultureInfo.InvariantCulture),
            Delegate d => "delegate of " + d.GetInvocationList().Length,
            Array a when Duz(a.GetType().GetElementType()) => "[" + string.Join(", ", a.Cast<object>().Select(Yazi)) + "]",
            Array a when a.GetType().GetElementType().IsArray => "[" + string.Join(", ", a.Cast<object>().Select(Yazi)) + "]",
            IList l when l.GetType().IsGenericType && Duz(l.GetType().GetGenericArguments()[0]) => "list [" + string.Join(", ", l.Cast<object>().Select(Yazi)) + "]",
            _ when v.GetType().IsValueType => Convert.ToString(v, CultureInfo.InvariantCulture),
            _ => null,
        };

        static bool Duz(Type t) => t.IsValueType || t == typeof(string);

        static string Notr(string deger) => deger[0] switch { 'i' => "i 0", 'f' => "f 0", _ => "s " };

        public static void Esit(Durum ilk, Durum yeni, string sahne)
        {
            var farklar = new List<string>();
            foreach (var k in ilk.store.Keys.Union(yeni.store.Keys).Where(k => !Tasinan.Contains(k)).OrderBy(k => k, StringComparer.Ordinal))
            {
                // A key one run never wrote reads as its kind's zero, as every reader of the game reads it.
                var a = ilk.store.TryGetValue(k, out var x) ? x : Notr(yeni.store[k]);
                var b = yeni.store.TryGetValue(k, out var y) ? y : Notr(ilk.store[k]);
                if (a != b) farklar.Add($"key {k}: first run {a}, new game {b}");
            }
            foreach (var k in ilk.alanlar.Keys.Union(yeni.alanlar.Keys).OrderBy(k => k, StringComparer.Ordinal))
            {
                ilk.alanlar.TryGetValue(k, out var a);
                yeni.alanlar.TryGetValue(k, out var b);
                if (a != b) farklar.Add($"field {k}: first run {a}, new game {b}");
            }
            Assert.True(farklar.Count == 0, $"{sahne}: {farklar.Count} differences\n" + string.Join("\n", farklar));
        }

        /// <summary>What a new game carries over: the player's settings, the advertisement counts that pace the player's views, the quit record.</summary>
        static readonly HashSet<string> Tasinan = new(StringComparer.Ordinal)
        {
            "TemelGrafikDuzeyi", "DilSecimi", "GirisEkranindanGelenDilSecimi", "AnimasyonIzni", "TemelAydinlatmaIzni",
            "KayitliSesDuzeyi", "KayitliCevreSesleriIzni", "KayitliOfisSesleriIzni", "KayitliBilgisayarSesleriIzni", "KayitliPCWifiBagliDegeri",
            "KayitliDolarReklamiIzlenilenSayisi", "KayitliElmasReklamiIzlenilenSayisi", "KayitliEnerjiReklamiIzlenilenSayisi",
            "KayitliDolarReklamiIcinIzlemeSuresi", "KayitliElmasReklamiIcinIzlemeSuresi", "KayitliEnerjiReklamiIcinIzlemeSuresi",
            "interstitialAdCounter", "last_dateTime", "KayitliOyundanCikipGirdigindekiEnerjiKontrol",
        };
    }
}
