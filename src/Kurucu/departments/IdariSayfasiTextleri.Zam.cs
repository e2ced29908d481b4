using Kurucu.Platform;

namespace Kurucu;

/// <summary>How one department's raise differs from the others'.</summary>
/// <param name="UyariyiGizler">The services' warning panel is hidden first.</param>
/// <param name="BasariVerir">The raise completes achievement 15.</param>
/// <param name="VerimlilikOnce">The productivity is recomputed before the happiness display.</param>
public readonly record struct ZamFarki(bool UyariyiGizler, bool BasariVerir, bool VerimlilikOnce);

// Pay raises for one department or all of them, from the services panel.
public partial class IdariSayfasiTextleri
{
    /// <summary>The six raises by dropdown index; the research seats and the server department differ.</summary>
    static readonly ZamFarki[] ZamFarklari =
    {
        new(true, true, false),   // software
        new(true, true, false),   // optimization
        new(false, true, false),  // research seats
        new(true, true, false),   // marketing
        new(false, false, true),  // server
        new(true, true, false),   // administrative
    };

    /// <summary>The slider runs 0..100 and shows its whole part; a raise of 0 cannot be asked for.</summary>
    public void maasZammiSecSliderFonk()
    {
        var s = maasZammiYuzdesi;
        s.maxValue = 100;
        s.minValue = 0;
        Yaz(zamYuzdesiText, "%" + Sayi((int)s.value));
        zamYapButton.interactable = s.value > 0f;
    }

    /// <summary>One department is chosen only while the raise is not for all of them.</summary>
    public void maasZammiTumDepartmanlariSecCheckFonk() => maasYapilacakDepartmanDropdown.interactable = !zammiTumDepartmanlaraUygulaCheck.isOn;

    /// <summary>The raise panel's confirm: the raise, its sound, and a warning for departments nobody was in.</summary>
    public void zamUygulaButtonFonk()
    {
        Paneller.idariMaasZammiOnayPanel.SetActive(false);
        if (zammiTumDepartmanlaraUygulaCheck.isOn)
        {
            bool bosVar = false;
            for (int b = 0; b < ZamFarklari.Length; b++)
            {
                DepartmanaZamYap((Bolum)b);
                bosVar |= !CalisanSayisiVar((Bolum)b);
            }
            SesCal(Sesler.MaasZammi);
            if (bosVar)
                ZamUyarisi("Bazı departmanlarda çalışan bulunmadığından o departmanlara zam uygulanmadı. Çalışan olan her departmana zam uygulandı.",
                    "Some departments did not have employees, so they were not given raises. Every department that was an employee was given a raise.");
        }
        else
        {
            int secim = maasYapilacakDepartmanDropdown.value;
            if (secim >= 0 && secim < ZamFarklari.Length)
            {
                var b = (Bolum)secim;
                DepartmanaZamYap(b);
                if (!CalisanSayisiVar(b))
                    ZamUyarisi("Bu departmanda çalışan olmadığından maaş zammı yapılamadı.", "There were no employees in this department, so there was no pay raise.");
            }
        }
        maasZammiYuzdesi.value = 0f;
        Yaz(zamYuzdesiText, "%0");
        // The achievement is stored at once; the raised salaries go with it.
        save.TumVerileriKaydet();
    }

    /// <summary>The head counts the confirm reports by; the research seats count their filled seats.</summary>
    bool CalisanSayisiVar(Bolum b) => b == Bolum.Arge ? argeSayfasi.ArgeSayfasininToplamCalisanSayisi > 0 : Grup(b).CalisaniVar;

    void ZamUyarisi(string tr, string en)
    {
        idariEkHizmetlerUyariPaneli.SetActive(true);
        Yaz(idariEkHizmetlerUyariText, DilSecenegi.Metin(tr, en));
        SesCal(Sesler.Error);
    }

    /// <summary>
    /// One department's raise by the slider's percent: nothing without staff; a raise of at least
    /// the month's inflation, during the inflation process, takes the department off its list.
    /// </summary>
    public void DepartmanaZamYap(Bolum b)
    {
        var k = Grup(b);
        if (!k.CalisaniVar) return;
        var f = ZamFarklari[(int)b];
        if (f.UyariyiGizler) idariEkHizmetlerUyariPaneli.SetActive(false);
        float v = maasZammiYuzdesi.value;
        if (UcAylikEnflasyonSurecinde == 1 && (int)v >= GelirGider.enflasyonYuzdesi) EnflasyonBayraklari[(int)b] = 0;
        k.MaaslariArtir(v);
        k.ZamdanSonraYenile(f.VerimlilikOnce);
        if (!zammiTumDepartmanlaraUygulaCheck.isOn) SesCal(Sesler.MaasZammi);
        if (f.BasariVerir) OfisBasarilari.Tamamla(OfisBasarilari.MaasZammiKey);
    }

    public void yazilimDepartmaniIcinMaasZammi() => DepartmanaZamYap(Bolum.Yazilim);
    public void optimizasyonDepartmaniIcinMaasZammi() => DepartmanaZamYap(Bolum.Optimizasyon);
    public void argeDepartmaniIcinMaasZammi() => DepartmanaZamYap(Bolum.Arge);
    public void pazarlamaDepartmaniIcinMaasZammi() => DepartmanaZamYap(Bolum.Pazarlama);
    public void sunucuDepartmaniIcinMaasZammi() => DepartmanaZamYap(Bolum.Sunucu);
    public void idariDepartmaniIcinMaasZammi() => DepartmanaZamYap(Bolum.Idari);

    public AudioClip idariMaasZammiYapildiSesi => Sesler.MaasZammi;
    public AudioClip idariHataSesi => Sesler.Error;
}
