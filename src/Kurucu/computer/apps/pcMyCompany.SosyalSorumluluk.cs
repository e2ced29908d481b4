using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Social-responsibility projects: now and then the city starts one that a few rival firms back; the
/// player may donate to it once, which is announced in the news and brings extra users until the week
/// ends. Four slots, the newest first.
/// </summary>
public partial class pcMyCompany
{
    public static readonly string[] turkceSosyalSorumluluklar =
    {
        "Yenilenebilir enerji kaynakları için bir proje.",
        "Mühendislik projesi üreten öğrencilere maddi destek.",
        "Çevreyi yeşillendirme projeleri kapsamında fidan dikimi.",
        "Öğrencilere burs için maddi destek.",
        "Öğrenciler tarafından düzenlecek bir fuar için maddi destek.",
        "Belediyenin temiz enerji kaynakları için yürüttüğü bir projeye maddi destek.",
        "Devletin yürüttüğü uzay projeleri için destek.",
        "Öğrencilerin eğitiminde kullanılmak üzere alınacak gereklilikler için maddi destek.",
    };
    public static readonly string[] ingilizceSosyalSorumluluklar =
    {
        "A project for renewable energy sources.",
        "Financial support for students who produce engineering projects.",
        "Planting seedlings within the scope of environmental greening projects.",
        "Financial support for scholarships for students.",
        "Financial support for a fair to be organized by students.",
        "Financial support for a project run by the municipality for clean energy sources.",
        "Support for government-run space projects.",
        "Financial support for the requirements to be taken for use in the education of students. ",
    };

    // Slot k at index k (1 to 4). The donations and their week's effect are static: the economy reads them.
    public readonly string[] kayitliSosyalSorumlulukBasligi = Bos(ProjeSlotSayisi), kayitliSosyalSorumlulukTarihi = Bos(ProjeSlotSayisi),
        kayitliSosyalSorumlulukGunu = Bos(ProjeSlotSayisi), kayitliSosyalSorumlulugunDestekVerenleri = Bos(ProjeSlotSayisi);
    public static int[] oyuncununSosyalSorumlulugaBagistaBulunduguTutar = new int[ProjeSlotSayisi + 1];
    /// <summary>1 when the slot holds a project.</summary>
    public readonly int[] sosyalSorumlulukPanelBosmu = new int[ProjeSlotSayisi + 1];
    /// <summary>1 while the donation made for the slot still brings users this week.</summary>
    public static int[] sosyalSorumlulukBagisYapildi = new int[ProjeSlotSayisi + 1];
    public int sosyalSorumlulukProjesiVarmi;
    /// <summary>Week counter of the three-weekly roll, 0 to 2; the office counts under the same key.</summary>
    public int sosyalSorumlulukHaftalikKontrol;

    // The project being created, and the view's state.
    public string olusacakSosyalSorumlulugunBasligi = "", olusacakSosyalSorumlulugunTarihi = "", olusacakSosyalSorumlulugunGunu = "",
        olusacakSosyalSorumlulugunDestekVerenleri = "";
    public int sosyalSorumlulukOlusmasininRandomKosulu;
    /// <summary>The slot whose view is open, 0 for none.</summary>
    public int secilenSosyalSorumluluk;
    public int tempSecilenBagisTutari;

    // The projects section, handed over by the layout; slot widgets at index k.
    public GameObject sosyalSorumlulukPanelleri, sosyalSorumlulukYokPanel, sosyalSorumluluguGoruntulePaneli, bagistaBulunInfoPanel;
    public readonly GameObject[] sosyalSorumlulukPanel = new GameObject[ProjeSlotSayisi + 1];
    public readonly Label[] sosyalSorumlulukBaslikText = new Label[ProjeSlotSayisi + 1], sosyalSorumlulukTarihText = new Label[ProjeSlotSayisi + 1];
    public Label sosyalSorumluluguGoruntuleBaslikText, sosyalSorumluluguGoruntuleTarihText, sosyalSorumluluguGoruntuleGunText,
        sosyalSorumluluguGoruntuleDestekVerenlerText, sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText, bagistaBulunInfoPanelText;
    public Slider destekTutariniSecSlider;
    public Button bagistaBulunButton;

    void sosyalSorumlulukVerileriniYukle()
    {
        sosyalSorumlulukProjesiVarmi = SosyalSorumlulukProjesiVarmiKey.Get();
        sosyalSorumluluklarPanelKontrol();
        for (int k = 1; k <= ProjeSlotSayisi; k++)
        {
            kayitliSosyalSorumlulukBasligi[k] = SosyalSorumlulukBasligiKeys[k].Get();
            kayitliSosyalSorumlulukTarihi[k] = SosyalSorumlulukTarihiKeys[k].Get();
            kayitliSosyalSorumlulukGunu[k] = SosyalSorumlulukGunuKeys[k].Get();
            kayitliSosyalSorumlulugunDestekVerenleri[k] = SosyalSorumlulukDestekVerenleriKeys[k].Get();
            oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k] = GelirGider.OyuncununSosyalSorumlulugaBulunduguBagisKeys[k].Get();
            sosyalSorumlulukPanelBosmu[k] = SosyalSorumlulukPaneliBosmuKeys[k].Get();
            // The slot panels start hidden: a stored project shows again, a free slot stays hidden.
            if (sosyalSorumlulukPanelBosmu[k] == 0) sosyalSorumlulukPanel[k].SetActive(false);
            else if (sosyalSorumlulukPanelBosmu[k] == 1)
            {
                sosyalSorumlulukPanel[k].SetActive(true);
                ProjeEtiketleriniYaz(k);
            }
        }
        sosyalSorumlulukHaftalikKontrol = GelirGider.SosyalSorumlulukOlusmaHaftasiKey.Get();
        for (int k = 1; k <= ProjeSlotSayisi; k++) sosyalSorumlulukBagisYapildi[k] = GelirGider.SosyalSorumlulugaBagisYapildimiKeys[k].Get();
    }

    void sosyalSorumlulukVerileriniSakla()
    {
        SosyalSorumlulukProjesiVarmiKey.Set(sosyalSorumlulukProjesiVarmi);
        for (int k = 1; k <= ProjeSlotSayisi; k++)
        {
            SosyalSorumlulukBasligiKeys[k].Set(kayitliSosyalSorumlulukBasligi[k]);
            SosyalSorumlulukTarihiKeys[k].Set(kayitliSosyalSorumlulukTarihi[k]);
            SosyalSorumlulukGunuKeys[k].Set(kayitliSosyalSorumlulukGunu[k]);
            SosyalSorumlulukDestekVerenleriKeys[k].Set(kayitliSosyalSorumlulugunDestekVerenleri[k]);
            GelirGider.OyuncununSosyalSorumlulugaBulunduguBagisKeys[k].Set(oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k]);
            SosyalSorumlulukPaneliBosmuKeys[k].Set(sosyalSorumlulukPanelBosmu[k]);
        }
        GelirGider.SosyalSorumlulukOlusmaHaftasiKey.Set(sosyalSorumlulukHaftalikKontrol);
        for (int k = 1; k <= ProjeSlotSayisi; k++) GelirGider.SosyalSorumlulugaBagisYapildimiKeys[k].Set(sosyalSorumlulukBagisYapildi[k]);
    }

    void ProjeEtiketleriniYaz(int k)
    {
        sosyalSorumlulukBaslikText[k].text = kayitliSosyalSorumlulukBasligi[k];
        sosyalSorumlulukTarihText[k].text = kayitliSosyalSorumlulukTarihi[k];
    }

    public void sosyalSorumluluklarPanelKontrol()
    {
        if (sosyalSorumlulukProjesiVarmi == 1) { sosyalSorumlulukPanelleri.SetActive(true); sosyalSorumlulukYokPanel.SetActive(false); }
        else if (sosyalSorumlulukProjesiVarmi == 0) { sosyalSorumlulukPanelleri.SetActive(false); sosyalSorumlulukYokPanel.SetActive(true); }
    }

    /// <summary>Each computer week roll-over: every third one starts a project with a chance of 1 in 5.</summary>
    public void ucHaftadaBirRandomSosyalSorumlulukOlustur()
    {
        if (Anlasma.SosyalSorumlulukHaftasiGecti(ref sosyalSorumlulukHaftalikKontrol, out sosyalSorumlulukOlusmasininRandomKosulu)) sosyalSorumlulukOlustur();
    }

    /// <summary>A new project: a title, up to four backing firms from the sector list, its slot and its news.</summary>
    public void sosyalSorumlulukOlustur()
    {
        int satir = Rng.Range(0, turkceSosyalSorumluluklar.Length);
        olusacakSosyalSorumlulugunBasligi = Metin(turkceSosyalSorumluluklar[satir], ingilizceSosyalSorumluluklar[satir]) ?? olusacakSosyalSorumlulugunBasligi;
        var destekciler = new System.Text.StringBuilder();
        int cekilis = Rng.Range(1, 5);
        for (int i = 0; i < cekilis; i++)
        {
            int r = Rng.Range(0, pcSector.RakipSayisi);
            if (SektorSayfasi.OyuncununSatirimi(r)) continue;
            string firma = SektorSayfasi.KayitliVeriSirketAdlariTextleri[r].text;
            destekciler.Append("\n -").Append(firma).Append(" $").Append(S(sirketlerinVerdigiDestekler[Rng.Range(0, sirketlerinVerdigiDestekler.Length)])).Append(" \n");
        }
        olusacakSosyalSorumlulugunDestekVerenleri = destekciler.ToString();
        olusacakSosyalSorumlulugunTarihi = BugununTarihi();
        olusacakSosyalSorumlulugunGunu = pcUI.pcGunAdi;
        gelenSosyalSorumluluguPanellereYerlestir();
        string baslik = olusacakSosyalSorumlulugunBasligi, destek = olusacakSosyalSorumlulugunDestekVerenleri;
        HaberYayinla("Şehrimiz için yeni sosyal sorumluluk projesine teknoloji şirketlerinden maddi destek geldi!",
            "Şehrimiz her geçen gün vatandaşlarını ve çevreyi destekleyecek yeni sosyal sorumluluk projeleri üretiyor. Yeni oluşturulan '" + baslik + "' adlı projeye şehrimizin teknoloji şirketlerinden de maddi destek geldi. İşte bu projeye destek veren şirketler: " + destek,
            "The new social responsibility project for our city has received financial support from technology companies! ",
            "Our city produces new social responsibility projects to support its citizens and the environment. The newly created project," + baslik + ", also received financial support from our city's technology companies. Here are the companies that support this project: " + destek);
    }

    /// <summary>The project being created takes slot 1; occupied slots move down to the first free one, the fourth is lost.</summary>
    public void gelenSosyalSorumluluguPanellereYerlestir()
    {
        BildirimGonder("VADOROVIRURA", "Şehrimizde yeni bir sosyal sorumluluk projesi başlatıldı. Desteklerinizi bekliyoruz. Detaylar sayfamızda.",
            "A new social responsibility project has been launched in our city. We look forward to your support. Details are on our page.");
        bool Dolu(int k) => sosyalSorumlulukPanelBosmu[k] == 1;
        GoruntulenenProjeyiIzle();
        if (Dolu(1) && Dolu(2) && Dolu(3)) ProjeyiTasi(3, 4);
        if (Dolu(1) && Dolu(2)) ProjeyiTasi(2, 3);
        if (Dolu(1)) ProjeyiTasi(1, 2);
        kayitliSosyalSorumlulukBasligi[1] = olusacakSosyalSorumlulugunBasligi;
        kayitliSosyalSorumlulukTarihi[1] = olusacakSosyalSorumlulugunTarihi;
        kayitliSosyalSorumlulukGunu[1] = olusacakSosyalSorumlulugunGunu;
        kayitliSosyalSorumlulugunDestekVerenleri[1] = olusacakSosyalSorumlulugunDestekVerenleri;
        oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1] = 0;
        sosyalSorumlulukPanelBosmu[1] = 1;
        sosyalSorumlulukPanel[1].SetActive(true);
        ProjeEtiketleriniYaz(1);
        sosyalSorumlulukProjesiVarmi = 1;
        sosyalSorumluluklarPanelKontrol();
    }

    /// <summary>
    /// Before a new project moves the others down: the project in view moves with them, so a donation
    /// still reaches the project the player reads; the fourth, which is lost, closes its view.
    /// </summary>
    void GoruntulenenProjeyiIzle()
    {
        int k = secilenSosyalSorumluluk;
        if (!sosyalSorumluluguGoruntulePaneli.activeSelf || k < 1 || k > ProjeSlotSayisi) return;
        for (int j = 1; j <= Math.Min(k, ProjeSlotSayisi - 1); j++)
            if (sosyalSorumlulukPanelBosmu[j] != 1) return;
        if (k < ProjeSlotSayisi)
        {
            secilenSosyalSorumluluk = k + 1;
            return;
        }
        secilenSosyalSorumluluk = 0;
        sosyalSorumluluguGoruntulePaneli.SetActive(false);
        sosyalSorumlulukPanelleri.SetActive(true);
    }

    // The week's effect flags stay with their slot numbers.
    void ProjeyiTasi(int kaynak, int hedef)
    {
        kayitliSosyalSorumlulukBasligi[hedef] = kayitliSosyalSorumlulukBasligi[kaynak];
        kayitliSosyalSorumlulukTarihi[hedef] = kayitliSosyalSorumlulukTarihi[kaynak];
        kayitliSosyalSorumlulukGunu[hedef] = kayitliSosyalSorumlulukGunu[kaynak];
        kayitliSosyalSorumlulugunDestekVerenleri[hedef] = kayitliSosyalSorumlulugunDestekVerenleri[kaynak];
        oyuncununSosyalSorumlulugaBagistaBulunduguTutar[hedef] = oyuncununSosyalSorumlulugaBagistaBulunduguTutar[kaynak];
        sosyalSorumlulukPanelBosmu[hedef] = 1;
        sosyalSorumlulukPanel[hedef].SetActive(true);
        ProjeEtiketleriniYaz(hedef);
    }

    /// <summary>The view button of slot k: its details, and the donation controls while it has none and there is money.</summary>
    public void sosyalSorumluluguGoruntule(int k)
    {
        bagistaBulunInfoPanel.SetActive(false);
        tempSecilenBagisTutari = 0;
        UI.SesCal(mouseClickSesi);
        sosyalSorumluluguGoruntuleBaslikText.text = kayitliSosyalSorumlulukBasligi[k];
        sosyalSorumluluguGoruntuleTarihText.text = kayitliSosyalSorumlulukTarihi[k];
        sosyalSorumluluguGoruntuleGunText.text = kayitliSosyalSorumlulukGunu[k];
        sosyalSorumluluguGoruntuleDestekVerenlerText.text = kayitliSosyalSorumlulugunDestekVerenleri[k];
        destekTutariniSecSlider.maxValue = Math.Max(0, pcUI.pcOyunIciPara);
        destekTutariniSecSlider.SetValueWithoutNotify(0);
        bool bagislanabilir = oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k] == 0 && pcUI.pcOyunIciPara > 0;
        bagistaBulunButton.interactable = bagislanabilir;
        destekTutariniSecSlider.interactable = bagislanabilir;
        sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText.text = "$ " + S(bagislanabilir ? 0 : oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k]);
        sosyalSorumluluguGoruntulePaneli.SetActive(true);
        sosyalSorumlulukPanelleri.SetActive(false);
        secilenSosyalSorumluluk = k;
    }

    public void sosyalSorumlulukGoruntulePaneliniKapa()
    {
        UI.SesCal(mouseClickSesi);
        sosyalSorumluluguGoruntulePaneli.SetActive(false);
        sosyalSorumlulukPanelleri.SetActive(true);
    }

    /// <summary>The donation slider runs from 0 to the money of the moment.</summary>
    public void sosyalSorumlulukIcinBagistaBulunSliderFonk()
    {
        float enFazla = Math.Max(0, pcUI.pcOyunIciPara);
        if (destekTutariniSecSlider.maxValue != enFazla) destekTutariniSecSlider.maxValue = enFazla;
        tempSecilenBagisTutari = genel.SliderAdedi(destekTutariniSecSlider, pcUI.pcOyunIciPara);
        sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText.text = "$" + S(tempSecilenBagisTutari);
    }

    /// <summary>The donate button: the chosen amount goes to the selected project, once.</summary>
    public void secilenSosyalSorumlulugaBagistaBulun()
    {
        int k = secilenSosyalSorumluluk, tutar = tempSecilenBagisTutari;
        // Once a project: a view whose project has gone, or one already given to, gives nothing.
        if (k < 1 || k > ProjeSlotSayisi || sosyalSorumlulukPanelBosmu[k] != 1 || oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k] != 0) return;
        // Paid only in full from the money of the moment; nothing is given otherwise.
        if (tutar == 0 || !UI.ParaOde(tutar))
        {
            UI.SesCal(hataSesi);
            Yaz(bagistaBulunInfoPanelText, "Sosyal sorumluluğa bağışta bulunmak için geçerli bir tutar seçin.", "Select a valid amount to donate to social responsibility.");
            bagistaBulunInfoPanel.SetActive(true);
            return;
        }

        bagistaBulunInfoPanel.SetActive(false);
        UI.SesCal(parasalOlaylarSesi);
        string oyuncu = pcSector.oyuncusirketAdi;
        oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k] = tutar;
        kayitliSosyalSorumlulugunDestekVerenleri[k] += " \n -" + oyuncu + " $" + S(tutar);
        destekTutariniSecSlider.SetValueWithoutNotify(0);
        bagistaBulunButton.interactable = false;
        destekTutariniSecSlider.interactable = false;
        sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText.text = "$ " + S(tutar);
        sosyalSorumluluguGoruntuleDestekVerenlerText.text = kayitliSosyalSorumlulugunDestekVerenleri[k];
        string baslik = kayitliSosyalSorumlulukBasligi[k];
        HaberYayinla(oyuncu + " şirketinden sosyal sorumluluk projesine destek!",
            "Şehrimizin teknoloji şirketlerinden biri olan " + oyuncu + " şirketi sosyal sorumluluk projelerinden '" + baslik + "' projesine maddi destek verdi. Bu davranışıyla proje sorumlularının ve insanların sevgisini kazanmayı başaran " + oyuncu + " şirketini tebrik ederiz.",
            "Support for the social responsibility project from  " + oyuncu + "!",
            oyuncu + " , one of the technology companies of our city, has provided financial support to the '" + baslik + "' project from social responsibility projects. Congratulations to " + oyuncu + ", which has managed to win the love of project managers and people with this behavior.");
        sosyalSorumlulukBagisYapildi[k] = 1;
        pcPlayerSuccess.Tamamla(37);
        UI.OdemeyiKaydet();
    }

    /// <summary>Each computer week roll-over, and the hand-over's pending weeks: the donations' extra users end.</summary>
    public void haftaninSonundaBagistanGelenKullaniciArtisiniBitir() => Anlasma.BagisEtkileriniBitir(sosyalSorumlulukBagisYapildi, 1);
}
