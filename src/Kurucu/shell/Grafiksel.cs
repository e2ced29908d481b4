using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office scenery: graphics quality, the intro, the sky and sun by the hour, street lamps at
/// night, passing cars, and one figure and desk per employee. It never touches the game state, and
/// all its animations stand still while the game is paused.
/// </summary>
public class Grafiksel : Component
{
    public const float GirisSuresi = 2f;

    /// <summary>Car timers 1..4 (index 0 unused); they keep running across office visits.</summary>
    public static float[] aracicinanimasyonzamani = new float[GrafikselLayout.AracSayisi + 1];
    /// <summary>Lets the next night-shift routine take its department's head count once.</summary>
    public static bool tekSeferlikKontrol;

    // Start, end and restart seconds of each car's drive (index 0 unused).
    static readonly float[] AracBaslangic = { 0, 20f, 30f, 80f, 45f };
    static readonly float[] AracBitis = { 0, 27.5f, 35f, 90f, 53f };
    static readonly float[] AracYenidenBaslama = { 0, 35f, 43f, 95f, 54f };

    /// <summary>Sun angle about the x axis by the hour.</summary>
    static readonly float[] GunesAcisi =
        { 180, 200, 220, 220, 260, 300, 0, 10, 20, 30, 50, 60, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160, 180 };

    public GameObject[] calisanlar;
    public GameObject[] CalisanMasalari;
    public GameObject[] oturanlar;
    public GameObject[] toplantioturanlar;
    public GameObject[] sokaklambalari;
    public Image[] araclar;
    public Animation[] aracAnimatorleri;
    /// <summary>Each car's engine, on the car; it sounds while the car drives.</summary>
    public AudioSource[] aracSesleri;
    /// <summary>The sky dial that <see cref="Zaman"/> turns.</summary>
    public Image GokKadrani;
    public Image GunesIsik;
    public Panel Gokyuzu;
    public GameObject animasyonPanel;
    public Animation panelAnimator;

    public float gunesderecesi;
    public bool baslangickonumlandirildimi;
    public bool dereceayarlandimi;
    public bool animasyonTamamlandimi;
    public float girisAnimasyonSuresi;
    public int TemelAydinlatmalaraIzinVerildimi;

    public int YazilimdaMesaiyeKalanPersonelSayisi;
    public int OptimizasyondaMesaiyeKalanPersonelSayisi;
    public int PazarlamadaMesaiyeKalanPersonelSayisi;
    public int SunucudaMesaiyeKalanPersonelSayisi;
    public int IdarideMesaiyeKalanPersonelSayisi;

    /// <summary>Figures whose animations the pause freezes (meeting sitter 7 keeps moving, as built).</summary>
    Animation[] durdurulanAnimasyonlar;
    int gokSaati = -1;
    /// <summary>Which engines are running, and whether they were last paused, so the sources are touched only on a change.</summary>
    readonly bool[] aracSesiCaliyor = new bool[GrafikselLayout.AracSayisi + 1];
    bool seslerDuraklatildi;

    public override void Start()
    {
        // The scenery's figures, lamps, cars, sky and intro come from the layout.
        var donanlar = new List<Animation>();
        foreach (var g in calisanlar) Ekle(donanlar, g);
        foreach (var g in oturanlar) Ekle(donanlar, g);
        for (int i = 0; i < toplantioturanlar.Length - 1; i++) Ekle(donanlar, toplantioturanlar[i]);
        durdurulanAnimasyonlar = donanlar.ToArray();

        animasyonTamamlandimi = false;
        panelAnimator.enabled = true;
        tekSeferlikKontrol = true;

        int grafik = GirisEkrani.TemelGrafikDuzeyiKey.Get();
        if (grafik >= 0 && grafik <= 2) App.QualityLevel = grafik;

        for (int n = 1; n <= GrafikselLayout.AracSayisi; n++) aracAnimatorleri[n].enabled = false;
        TemelAydinlatmalaraIzinVerildimi = GirisEkrani.TemelAydinlatmaIzniKey.Get();

        OturanlarinHepsiniKapat();
        CalisanlarinHepsiniKapat();
        foreach (var l in sokaklambalari) l.SetActive(false);
        for (int n = 1; n <= GrafikselLayout.AracSayisi; n++)
        {
            araclar[n].SetActive(false);
            aracSesleri[n].Stop();
            aracSesleri[n].volume = OyunAyarlari.kayitliSesDuzeyi / 100f;
        }
    }

    static void Ekle(List<Animation> liste, GameObject g)
    {
        var a = g.GetComponent<Animation>();
        if (a != null) liste.Add(a);
    }

    public override void Update(float dt)
    {
        if (!animasyonTamamlandimi)
        {
            girisAnimasyonSuresi += dt;
            if (girisAnimasyonSuresi > GirisSuresi)
            {
                panelAnimator.enabled = false;
                animasyonTamamlandimi = true;
                animasyonPanel.SetActive(false);
            }
        }

        if (!baslangickonumlandirildimi) GunesiYerlestir();
        GokyuzunuBoya();

        bool durdu = OyunAyarlari.oyunDurduruldumu;
        if (durdu != seslerDuraklatildi)
        {
            seslerDuraklatildi = durdu;
            for (int n = 1; n <= GrafikselLayout.AracSayisi; n++)
            {
                if (durdu) aracSesleri[n].Pause();
                else aracSesleri[n].UnPause();
            }
        }
        for (int n = 1; n <= GrafikselLayout.AracSayisi; n++)
        {
            aracAnimatorleri[n].enabled = !durdu;
            if (!durdu) AracAnimasyonu(n, dt);
        }
        foreach (var a in durdurulanAnimasyonlar) a.enabled = !durdu;

        int saat = TarihSaat.saat;
        bool gece = (saat >= 0 && saat <= 5) || (saat >= 20 && saat <= 23);
        if (!gece) LambalariAyarla(false);
        else if (TemelAydinlatmalaraIzinVerildimi == 1) LambalariAyarla(true);
    }

    void LambalariAyarla(bool acik)
    {
        foreach (var l in sokaklambalari) l.SetActive(acik);
    }

    /// <summary>Placed once in the first frame; a first run starts at noon whatever was loaded.</summary>
    void GunesiYerlestir()
    {
        int saat = TarihSaat.saat;
        if (saat >= 0 && saat < GunesAcisi.Length) gunesderecesi = GunesAcisi[saat];
        baslangickonumlandirildimi = true;
        dereceayarlandimi = true;
        if (TarihSaat.ilkKayit == 0) gunesderecesi = 60;
        GunesIsik.Rotation = gunesderecesi;
        // Over the window: rising on the left at 0 degrees, highest at 90, setting on the right at 180.
        float r = gunesderecesi * MathF.PI / 180f;
        float yukseklik = MathF.Sin(r);
        GunesIsik.X = (GrafikselLayout.PencereW - GunesIsik.W) * Math.Clamp(gunesderecesi / 180f, 0f, 1f);
        GunesIsik.Y = GrafikselLayout.SokakY - GunesIsik.H - yukseklik * (GrafikselLayout.SokakY - GunesIsik.H - 10);
        GunesIsik.enabled = yukseklik > 0 || gunesderecesi == 0 || gunesderecesi == 180;
    }

    /// <summary>The sky in the window, repainted only when the hour changes.</summary>
    void GokyuzunuBoya()
    {
        int saat = TarihSaat.saat;
        if (saat == gokSaati) return;
        gokSaati = saat;
        Gokyuzu.color = GokRengi(saat);
    }

    public static Color GokRengi(int saat)
    {
        if (saat >= 7 && saat <= 16) return Color.From255(135, 190, 235);
        if (saat == 6 || saat == 17) return Color.From255(240, 170, 120);
        if (saat == 5 || saat == 18 || saat == 19) return Color.From255(110, 90, 140);
        return Color.From255(18, 24, 52);
    }

    /// <summary>Car N drives across the street inside its window of time, then waits to restart.</summary>
    void AracAnimasyonu(int n, float dt)
    {
        aracicinanimasyonzamani[n] += dt;
        float t = aracicinanimasyonzamani[n];
        var arac = araclar[n];
        var anim = aracAnimatorleri[n];
        if (AracBaslangic[n] < t && t <= AracBitis[n])
        {
            anim.enabled = true;
            arac.SetActive(true);
            MotorSesi(n, true);
            float ilerleme = (t - AracBaslangic[n]) / (AracBitis[n] - AracBaslangic[n]);
            float yol = GrafikselLayout.PencereW + arac.W;
            arac.X = n % 2 == 1 ? -arac.W + ilerleme * yol : GrafikselLayout.PencereW - ilerleme * yol;
        }
        else if (t > AracYenidenBaslama[n])
        {
            aracicinanimasyonzamani[n] = 0;
            arac.SetActive(false);
            MotorSesi(n, false);
        }
        else
        {
            anim.enabled = false;
            MotorSesi(n, false);
        }
    }

    /// <summary>Starts or stops car N's engine when its drive begins or ends.</summary>
    void MotorSesi(int n, bool calsin)
    {
        if (aracSesiCaliyor[n] == calsin) return;
        aracSesiCaliyor[n] = calsin;
        if (calsin) aracSesleri[n].Play();
        else aracSesleri[n].Stop();
    }

    public void CalisanlarinHepsiniKapat() { foreach (var g in calisanlar) g.SetActive(false); }
    public void CalisanlarSifirkenMasalariGosterme() { foreach (var g in CalisanMasalari) g.SetActive(false); }
    public void OturanlarinHepsiniKapat() { foreach (var g in oturanlar) g.SetActive(false); }
    public void ToplantiOturanlariniKapat() { foreach (var g in toplantioturanlar) g.SetActive(false); }

    static void IlkleriniGoster(GameObject[] liste, int adet)
    {
        for (int i = 0; i < adet && i < liste.Length; i++) liste[i].SetActive(true);
    }

    /// <summary>Meeting-room sitters for certain administrative jobs: 2 to all of them.</summary>
    public void ToplantiOturanlariKoy()
    {
        int k = Rng.Range(1, toplantioturanlar.Length);
        IlkleriniGoster(toplantioturanlar, k + 1);
    }

    /// <summary>One figure per employee; figures beyond the total stay as they are.</summary>
    public void CalisanSayisinaGoreArtis()
    {
        int n = genel.toplamCalisanSayisi;
        if (n == 0) CalisanlarinHepsiniKapat();
        else IlkleriniGoster(calisanlar, n);
    }

    public void MasaSayisininCalisanSayisinaGoreArtisi()
    {
        int n = genel.toplamCalisanSayisi;
        CalisanlarSifirkenMasalariGosterme();
        if (n > 0) IlkleriniGoster(CalisanMasalari, n);
    }

    /// <summary>At the start of a work day a random number of staff sit in the TV and counsellor corner.</summary>
    public void RandomOturanlarKoy()
    {
        if (genel.toplamCalisanSayisi == 0) { OturanlarinHepsiniKapat(); return; }
        int r = Rng.Range(0, oturanlar.Length);
        IlkleriniGoster(oturanlar, r + 1);
    }

    public void YazilimMesaisineGoreCalisan() =>
        MesaiyeKalanlariGoster(ref YazilimdaMesaiyeKalanPersonelSayisi, YazilimSayfasiText.MesaiIcinSecilenPersonelSayisi);
    public void OptimizasyonMesaisineGoreCalisan() =>
        MesaiyeKalanlariGoster(ref OptimizasyondaMesaiyeKalanPersonelSayisi, OptimizasyonSayfasiTextleri.MesaiIcinSecilenPersonelSayisi);
    public void PazarlamaMesaisineGoreCalisan() =>
        MesaiyeKalanlariGoster(ref PazarlamadaMesaiyeKalanPersonelSayisi, PazarlamaSayfasiText.MesaiIcinSecilenPersonelSayisi);
    public void SunucuMesaisineGoreCalisan() =>
        MesaiyeKalanlariGoster(ref SunucudaMesaiyeKalanPersonelSayisi, SunucuSayfasiTextleri.MesaiIcinSecilenPersonelSayisi);
    public void IdariMesaisineGoreCalisan() =>
        MesaiyeKalanlariGoster(ref IdarideMesaiyeKalanPersonelSayisi, IdariSayfasiTextleri.MesaiIcinSecilenPersonelSayisi);

    /// <summary>
    /// The night figures of one department; only the first routine after the flag was set takes a
    /// fresh head count, the others show the count they took before (all share the same figures).
    /// </summary>
    void MesaiyeKalanlariGoster(ref int sayi, int secilen)
    {
        if (genel.toplamCalisanSayisi == 0) { CalisanlarinHepsiniKapat(); return; }
        if (tekSeferlikKontrol)
        {
            sayi = secilen;
            tekSeferlikKontrol = false;
        }
        IlkleriniGoster(calisanlar, sayi);
    }
}
