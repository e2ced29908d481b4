using System.Globalization;
using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>
/// The office's confirmation panels, all built by one builder from a table of families: each panel
/// is a card on the modal shade with up to three labels, a confirm and a cancel. A label is either
/// filled by its opener or is the family's fixed question, a label-set row built in Turkish. The
/// cancel is named after its closing handler and the confirm after the owner's confirm method
/// ("YazilimSayfasiText.IstenCikarPanel3"), which binds it; the staff slots' dismiss and research
/// buttons are bound to their openers here.
/// </summary>
public static class KullaniciOnaylariLayout
{
    const float KartGenislik = 1000f, ButonGenislik = 220f, ButonYukseklik = 84f;

    /// <summary>What a confirmation label says: a caption, the amount, or the question.</summary>
    public enum Rol { Baslik, Miktar, Soru }

    /// <summary>A label of a panel: its name by the member's number, its role, and whether it is a fixed label-set row.</summary>
    sealed record Etiket(Func<int, string> Ad, Rol Rol, bool Sabit = false);

    /// <summary>
    /// One family: its members' numbers, the panel's name, its labels, the confirm's and the cancel's
    /// names, the closing handler, where the component keeps what was built, and the confirm's action
    /// where its owner has one already.
    /// </summary>
    sealed record Aile(int[] Uyeler, Func<int, string> Panel, Etiket[] Etiketler, Func<int, string> Onay, Func<int, string> Kapat,
        Action<int> Kapatici, Action<int, GameObject, Label[]> Ver, Func<int, Action> OnayIslemi = null);

    static Func<int, string> D(string desen) => n => string.Format(CultureInfo.InvariantCulture, desen, n);
    static Func<int, string> Tek(string ad) => _ => ad;
    static readonly int[] Bir = { 1 };
    static int[] N(int ilk, int son) => KeyGroup.Range(ilk, son);
    static Etiket Soru(Func<int, string> ad) => new(ad, Rol.Soru);
    static Etiket SabitSoru(Func<int, string> ad) => new(ad, Rol.Soru, true);
    static Etiket Miktar(Func<int, string> ad) => new(ad, Rol.Miktar);
    static Etiket Baslik(Func<int, string> ad) => new(ad, Rol.Baslik);

    public static KullaniciOnaylari Build(GameObject canvas, DepartmanSayfalari sayfalar)
    {
        var k = new KullaniciOnaylari();
        var kat = canvas.Add(new GameObject("KullaniciOnayPanelleri")).Place(0, 0, Canvas.Width, Canvas.Height);
        foreach (var aile in Aileler(k, sayfalar))
            foreach (int n in aile.Uyeler) PaneliKur(kat, aile, n);

        SlotlariBagla(k, sayfalar.Yazilim, k.Yazilim, k.yazilim);
        SlotlariBagla(k, sayfalar.Optimizasyon, k.Optimizasyon, k.optimizasyon);
        SlotlariBagla(k, sayfalar.Pazarlama, k.Pazarlama, null);
        SlotlariBagla(k, sayfalar.Sunucu, k.Sunucu, k.sunucu);
        SlotlariBagla(k, sayfalar.Idari, k.Idari, null);
        return k;
    }

    static void PaneliKur(GameObject kat, Aile a, int n)
    {
        var etiketler = Array.ConvertAll(a.Etiketler, e => (e.Ad(n), e.Rol, e.Sabit));
        var (panel, labels, onay) = OnayPaneli(kat, a.Panel(n), etiketler, a.Onay(n), a.Kapat(n), () => a.Kapatici(n));
        if (a.OnayIslemi != null) onay.onClick.AddListener(a.OnayIslemi(n));
        a.Ver(n, panel, labels);
    }

    /// <summary>
    /// One confirmation panel on its modal shade under <paramref name="kat"/>: the labels in order (a
    /// fixed one is a label-set row built in Turkish), then the confirm and the cancel, which calls
    /// <paramref name="kapat"/>. Other owners' confirmations (the pages' trainings) are built with it too.
    /// </summary>
    public static (GameObject panel, Label[] etiketler, Button onay) OnayPaneli(GameObject kat, string ad,
        (string ad, Rol rol, bool sabit)[] etiketTanimlari, string onayAdi, string kapatAdi, Action kapat)
    {
        var panel = Ui.Modal(kat, ad).Hidden();
        var kart = Ui.Panel(panel, ad + "Karti", 0, 0, KartGenislik, 0, Ui.Card);
        var sutun = Stack.Column(18, Insets.Sides(40, 36));
        float genislik = KartGenislik - 80;
        var etiketler = new Label[etiketTanimlari.Length];
        for (int i = 0; i < etiketler.Length; i++)
        {
            var (etiketAdi, rol, sabit) = etiketTanimlari[i];
            var (boyut, renk, kalin, sarar, yukseklik) = Stil(rol);
            etiketler[i] = sabit
                ? E.Label(kart, etiketAdi, 0, 0, genislik, yukseklik, boyut, TextAlign.Center, renk, sarar, kalin)
                : Ui.Label(kart, etiketAdi, "", 0, 0, genislik, yukseklik, boyut, TextAlign.Center, renk, sarar, kalin);
            sutun.Add(etiketler[i], yukseklik);
        }

        var butonlar = Stack.Row(30);
        var onay = Ui.Button(kart, onayAdi, "✓", 0, 0, ButonGenislik, ButonYukseklik, color: Ui.Good, size: Ui.Large);
        var iptal = Ui.Button(kart, kapatAdi, "✕", 0, 0, ButonGenislik, ButonYukseklik, kapat, color: Ui.Neutral, size: Ui.Large);
        butonlar.Add(Stack.Row(), Size.Fill());
        butonlar.Add(onay, ButonGenislik);
        butonlar.Add(iptal, ButonGenislik);
        butonlar.Add(Stack.Row(), Size.Fill());
        sutun.Add(butonlar, ButonYukseklik);

        kart.Place(Anchors.OnCanvas(Anchor.Center, KartGenislik, sutun.Natural(true, KartGenislik)));
        sutun.Arrange(kart);
        return (panel, etiketler, onay);
    }

    /// <summary>The question of a panel built by <see cref="OnayPaneli"/>: the one label of its card that wraps.</summary>
    public static Label Soru(GameObject panel) => panel.Children[0].Children.OfType<Label>().Single(l => l.Wrap);

    /// <summary>
    /// A refusal card at the place of a confirmation's question, under <paramref name="ust"/>: what the confirm answers
    /// reads where the question stood. Every refusal of both scenes has this one form: no close of its own, the panel's
    /// cancel (or a confirm that goes through) takes it away, and the cancel stays in reach beside it.
    /// </summary>
    public static (GameObject panel, Label metin) Ret(GameObject ust, string ad, string metinAdi, float x, float y, float w, float h)
    {
        var p = Ui.Panel(ust, ad, x, y, w, h, Ui.CardLight, 14).Hidden();
        p.BorderColor = Ui.Bad;
        var metin = Ui.Label(p, metinAdi, "", 16, 8, w - 32, h - 16, Ui.Body, TextAlign.Center, wrap: true);
        metin.MiddleAligned = true;
        return (p, metin);
    }

    /// <summary>
    /// The refusal that the confirm of any of <paramref name="onaylar"/> shows while its panel stays open: built on
    /// <paramref name="kat"/>, over the panels, at the place of their question, which stands alike on each of them. So it
    /// lies on no tab, title or control of the page under the shade; the panels' cancels hide it with them.
    /// </summary>
    public static (GameObject panel, Label metin) OnayReddi(GameObject kat, string ad, string metinAdi, IEnumerable<GameObject> onaylar)
    {
        Label soru = null;
        foreach (var onay in onaylar)
        {
            var s = Soru(onay);
            if (soru != null && (s.AbsX != soru.AbsX || s.AbsY != soru.AbsY || s.W != soru.W || s.H != soru.H))
                throw new InvalidOperationException($"Refusal '{ad}': the question of '{onay.name}' stands elsewhere than that of '{soru.parent.parent.name}'");
            soru ??= s;
        }
        if (soru == null) throw new ArgumentException($"Refusal '{ad}' answers no confirmation", nameof(onaylar));
        return Ret(kat, ad, metinAdi, soru.AbsX - kat.AbsX, soru.AbsY - kat.AbsY, soru.W, soru.H);
    }

    static (float boyut, Color renk, bool kalin, bool sarar, float yukseklik) Stil(Rol r) => r switch
    {
        Rol.Baslik => (Ui.Body, Ui.TextDim, false, false, 48),
        Rol.Miktar => (Ui.Title, Ui.Text, true, false, 72),
        _ => (Ui.Body, Ui.Text, false, true, 170),
    };

    /// <summary>A slot's dismiss button opens its dismissal panel; its research button, its transfer panel.</summary>
    static void SlotlariBagla<T>(KullaniciOnaylari k, DepartmanSayfasi<T> s, IstenCikarPanelleri cikar, ArgeOnayPanelleri arge) where T : DepartmanSayfasi<T>
    {
        for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
        {
            int i = n;
            s.istenCikar[n].onClick.AddListener(() => k.IstenCikarPanelAc(cikar, i));
            if (arge != null && s.ArgeButton[n] is Button b) b.onClick.AddListener(() => k.ArgeOnayPanelAc(arge, i));
        }
    }

    static IEnumerable<Aile> Aileler(KullaniciOnaylari k, DepartmanSayfalari d)
    {
        // Achievement market, paid in dollars.
        string[] basariOnaylari = { "", "basariMarketiSosyalMedyaSatinAl", "", "basariMarketiNadirCalisanSatinAl", "basariMarketiCalisanPlusSatinAl" };
        yield return new Aile(KullaniciOnaylari.BasariMarketiUrunleri, D("basariMarketiUrun{0}OnayPanel"), new[] { Soru(D("basariMarketiUrun{0}AciklamaText")) },
            n => "MarketSatinAlimlari." + basariOnaylari[n], D("basariMarketiUrun{0}OnayPanelKapa"), k.basariMarketiUrunOnayPanelKapa,
            (n, p, e) => { k.basariMarketiUrunOnayPanel[n] = p; k.basariMarketiUrunAciklamaText[n] = e[0]; });

        yield return new Aile(N(1, KullaniciOnaylari.SunucuKiralamaSayisi), D("Sunucu{0}KiralamaOnayPanel"),
            new[] { Miktar(D("Sunucu{0}KiralamaFiyatiText")), SabitSoru(D("ServerOnayPanelText{0}")) },
            D("MarketSatinAlimlari.DolarUrunuSunucu{0}Kirala"), D("Sunucu{0}KiralamaOnayPanelKapa"), k.SunucuKiralamaOnayPanelKapa,
            (n, p, e) => { k.SunucuKiralamaOnayPanel[n] = p; k.SunucuKiralamaFiyatiText[n] = e[0]; });

        // Diamond items: seven with a fixed question, three rare employees naming the chosen position.
        string[] elmasOnaylari =
        {
            "", "ElmasYazilimCalisanPlusSatinAl", "ElmasOptimizasyonCalisanPlusSatinAl", "ElmasPazarlamaCalisanPlusSatinAl", "ElmasPazarlamSosyalMedyaSatinAl",
            "ElmaSunucuCalisanPlusSatinAl", "ElmaSunucuServerPlusSatinAl", "ElmasIdariCalisanPlusSatinAl",
            "PazarlamaNadirCalisanSatinAl", "SunucuNadirCalisanOzelligiSatinAl", "IdariNadirCalisanSatinAl",
        };
        int ilkNadir = KullaniciOnaylari.IlkNadirUrun;
        yield return new Aile(N(1, ilkNadir - 1), D("ElmasUrunu{0}OnayPaneli"), new[] { Miktar(D("ElmasUrunu{0}FiyatiText")), SabitSoru(D("ElmasUrunuOnayPaneliText{0}")) },
            n => "MarketSatinAlimlari." + elmasOnaylari[n], D("ElmasUrunu{0}OnayPaneliKapa"), k.ElmasUrunuOnayPaneliKapa,
            (n, p, e) => { k.ElmasUrunuOnayPaneli[n] = p; k.ElmasUrunuFiyatiText[n] = e[0]; });
        yield return new Aile(N(ilkNadir, KullaniciOnaylari.ElmasUrunuSayisi), D("ElmasUrunu{0}OnayPaneli"),
            new[] { Miktar(D("ElmasUrunu{0}FiyatiText")), Soru(n => n == ilkNadir ? "SecilenPozisyonText" : "SecilenPozisyonText" + (n - ilkNadir + 1)) },
            n => "MarketSatinAlimlari." + elmasOnaylari[n], D("ElmasUrunu{0}OnayPaneliKapa"), k.ElmasUrunuOnayPaneliKapa,
            (n, p, e) => { k.ElmasUrunuOnayPaneli[n] = p; k.ElmasUrunuFiyatiText[n] = e[0]; k.SecilenPozisyonText[n - ilkNadir + 1] = e[1]; });

        // The bank: five loan offers, the diamond exchange and the early repayment.
        yield return new Aile(N(1, KullaniciOnaylari.KrediPaneliSayisi), D("KrediPaneli{0}OnayPaneli"), new[] { SabitSoru(D("KrediOnayPaneliText{0}")) },
            D("Banka.KrediPaneli{0}ImzaAt"), D("KrediPanel{0}PanelKapa"), k.KrediPanelPanelKapa, (n, p, _) => k.KrediPaneliOnayPaneli[n] = p);
        yield return new Aile(Bir, Tek("donusturOnayPaneli"), new[] { Miktar(Tek("DonusturulecekElmasText")), SabitSoru(Tek("ElmasDonusturmOnayText")) },
            Tek("Banka.ElmasiDolaraCevir"), Tek("DonusturmeOnayPaneliniKapa"), _ => k.DonusturmeOnayPaneliniKapa(),
            (_, p, e) => { k.donusturOnayPaneli = p; k.DonusturulecekElmasText = e[0]; });
        yield return new Aile(Bir, Tek("bankaKrediOdePanel"), new[] { Soru(Tek("bankaKrediOdeText")) },
            Tek("Banka.krediyiTekSeferdeOde"), Tek("bankaKrediOdeOnayPanelKapa"), _ => k.bankaKrediOdeOnayPanelKapa(),
            (_, p, e) => { k.bankaKrediOdePanel = p; k.bankaKrediOdeText = e[0]; });

        // Rented servers: cancellation and maintenance.
        int slotlar = KullaniciOnaylari.SunucuSlotSayisi;
        yield return new Aile(N(1, slotlar), D("ServerIptaliOnayPanel{0}"), new[] { SabitSoru(D("ServerIptalOnayPanelText{0}")) },
            D("ServerYonetimi.SunucuyuIptalEtButton{0}"), D("serverIptaliOnayPanelKapa{0}"), k.serverIptaliOnayPanelKapa, (n, p, _) => k.ServerIptaliOnayPanel[n] = p);
        yield return new Aile(N(1, slotlar), D("ServerBakimOnayPanel{0}"),
            new[] { Miktar(D("ServerBakimOnayMaaliyet{0}")), Soru(n => n == 1 ? "ServerBakimOnayAciklamaText" : "ServerBakimOnayAciklamaText" + n) },
            D("ServerYonetimi.ServerPanel{0}BakimYap"), D("ServerBakimOnayPanel{0}Kapa"), k.ServerBakimOnayPanelKapa,
            (n, p, e) => { k.ServerBakimOnayPanel[n] = p; k.ServerBakimOnayMaaliyet[n] = e[0]; k.ServerBakimOnayAciklamaText[n] = e[1]; });

        // Dismissal of every staff slot of the five pages; its confirm is the page's.
        yield return IstenCikarAilesi(k, d.Yazilim, k.Yazilim);
        yield return IstenCikarAilesi(k, d.Optimizasyon, k.Optimizasyon);
        yield return IstenCikarAilesi(k, d.Pazarlama, k.Pazarlama);
        yield return IstenCikarAilesi(k, d.Sunucu, k.Sunucu);
        yield return IstenCikarAilesi(k, d.Idari, k.Idari);

        // Research: transfers from the three pages with a seat, and each seat's return and dismissal.
        yield return ArgeOnayAilesi(k, d.Yazilim, k.yazilim);
        yield return ArgeOnayAilesi(k, d.Optimizasyon, k.optimizasyon);
        yield return ArgeOnayAilesi(k, d.Sunucu, k.sunucu);
        var r = d.Arge;
        string[] geriGonderme = { nameof(r.YazilimCalisaniniDepartmanaGeriGonder), nameof(r.OptimizasyonArgeCalisaniGeriGonder), nameof(r.SunucuArgeCalisaniGeriGonder) };
        string[] argeIstenCikarma = { nameof(r.YazilimArgeCalisaniniIstenCikar), nameof(r.OptimizasyonArgeCalisaniIstenCikar), nameof(r.SunucuArgeCalisaniIstenCikar) };
        Action[] geriGonder = { r.YazilimCalisaniniDepartmanaGeriGonder, r.OptimizasyonArgeCalisaniGeriGonder, r.SunucuArgeCalisaniGeriGonder };
        Action[] istenCikar = { r.YazilimArgeCalisaniniIstenCikar, r.OptimizasyonArgeCalisaniIstenCikar, r.SunucuArgeCalisaniIstenCikar };
        var koltuklar = k.ArgeKoltuklari;
        for (int i = 0; i < koltuklar.Length; i++)
        {
            var koltuk = koltuklar[i];
            int koltukNo = i;
            string x = koltuk.X;
            yield return new Aile(Bir, Tek(x + "ArgeCalisaniniGeriGonderOnayPanel"), new[] { Soru(Tek(x + "ArgeCalisaniniGeriGonderOnayText")) },
                Tek("argeSayfasi." + geriGonderme[i]), Tek(x + "ArgeGeriGonderOnayPaneliniKapa"), _ => k.ArgeGeriGonderOnayPaneliniKapa(koltuk),
                (_, p, e) => { koltuk.ArgeCalisaniniGeriGonderOnayPanel = p; koltuk.ArgeCalisaniniGeriGonderOnayText = e[0]; }, _ => geriGonder[koltukNo]);
            yield return new Aile(Bir, Tek(x + "ArgeIstenCikarPanel"),
                new[] { Baslik(Tek(x + "ArgeTazminatMiktariYText")), Miktar(Tek(x + "ArgeTazminatMiktari")), Soru(Tek(x + "ArgeTazminatAciklamaText")) },
                Tek("argeSayfasi." + argeIstenCikarma[i]), Tek(x + "ArgeIstenCikarPaneliniKapa"), _ => k.ArgeIstenCikarPaneliniKapa(koltuk),
                (_, p, e) => { koltuk.ArgeIstenCikarPanel = p; (koltuk.ArgeTazminatMiktariYText, koltuk.ArgeTazminatMiktari, koltuk.ArgeTazminatAciklamaText) = (e[0], e[1], e[2]); },
                _ => istenCikar[koltukNo]);
        }
        yield return new Aile(Bir, Tek("ArgeButceAyirOnayPanel"), new[] { Soru(Tek("ArgeButceAyirAciklamaText")) },
            Tek("argeSayfasi.ArgeButceAyirFonksiyonu"), Tek("ArgeButceAyirOnayPanelKapa"), _ => k.ArgeButceAyirOnayPanelKapa(),
            (_, p, e) => { k.ArgeButceAyirOnayPanel = p; k.ArgeButceAyirAciklamaText = e[0]; }, _ => r.ArgeButceAyirFonksiyonu);

        // The administrative page's pay raise.
        yield return new Aile(Bir, Tek("idariMaasZammiOnayPanel"),
            new[] { Baslik(Tek("idariMaasZammiSecilenDepartmanText")), Baslik(Tek("idariMaasZammiYuzdeText")), Soru(Tek("idariMaasZammiAciklamaText")) },
            Tek("IdariSayfasiTextleri.zamUygulaButtonFonk"), Tek("idariMaasZammiOnayPanelKapa"), _ => k.idariMaasZammiOnayPanelKapa(),
            (_, p, e) => { k.idariMaasZammiOnayPanel = p; (k.idariMaasZammiSecilenDepartmanText, k.idariMaasZammiYuzdeText, k.idariMaasZammiAciklamaText) = (e[0], e[1], e[2]); });
    }

    static Aile ArgeOnayAilesi<T>(KullaniciOnaylari k, DepartmanSayfasi<T> sayfa, ArgeOnayPanelleri a) where T : DepartmanSayfasi<T>
    {
        string p = a.Sayfa.ArgeOnayOnek;
        return new Aile(N(1, DepartmanTanimi.SlotSayisi), D(p + "ArgeOnayPaneli{0}"), new[] { Soru(D(p + "ArgeOnayText{0}")) },
            D(typeof(T).Name + ".Panel{0}ArgeGorevlendir"), D(p + "ArgeOnayPanel{0}Kapa"), n => k.ArgeOnayPanelKapa(a, n),
            (n, panel, e) => { a.ArgeOnayPaneli[n] = panel; a.ArgeOnayText[n] = e[0]; }, n => () => sayfa.PanelArgeGorevlendir(n));
    }

    static Aile IstenCikarAilesi<T>(KullaniciOnaylari k, DepartmanSayfasi<T> sayfa, IstenCikarPanelleri p) where T : DepartmanSayfasi<T>
    {
        string o = p.Sayfa.Onek;
        return new Aile(N(1, DepartmanTanimi.SlotSayisi), D(o + "IstenCikarPanel{0}"),
            new[] { Baslik(D(o + "TazminatMiktariYText{0}")), Miktar(D(o + "TazminatMiktari{0}")), Soru(D(o + "TazminatAciklamaText{0}")) },
            D(typeof(T).Name + ".IstenCikarPanel{0}"), D(o + "IstenCikarPanel{0}Kapa"), n => k.IstenCikarPanelKapa(p, n),
            (n, panel, e) => { p.IstenCikarPanel[n] = panel; p.TazminatMiktariYText[n] = e[0]; p.TazminatMiktari[n] = e[1]; p.TazminatAciklamaText[n] = e[2]; },
            n => () => sayfa.IstenCikarPanel(n));
    }
}
