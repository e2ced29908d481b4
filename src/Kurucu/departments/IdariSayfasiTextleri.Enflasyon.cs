using Kurucu.Platform;

namespace Kurucu;

/// <summary>One department's complaint while its salaries lag behind inflation: its panel's name part and its text in each language.</summary>
public sealed record EnflasyonSikayeti(Bolum Bolum, string Ad, string KelimeTr, string KelimeEn)
{
    public string MetinTr { get; } = KelimeTr + " departmanındaki çalışanların, en az enflasyon yüzdesi kadar maaş zammı alamadıklarından şikayetçiler. Mutlulukları azaldı.";
    public string MetinEn { get; } = "They complain that employees in the " + KelimeEn + " Department do not receive at least as many pay increases as the percentage of inflation. Their happiness has diminished. ";
}

// The inflation process: every third month start the departments with staff must be raised by at
// least the inflation; until then they complain each week.
public partial class IdariSayfasiTextleri
{
    /// <summary>The departments in the process's order; the panels are "idariDurumIcin{Ad}UyariPanel".</summary>
    public static readonly EnflasyonSikayeti[] Sikayetler =
    {
        new(Bolum.Yazilim, "Yazilim", "Yazılım", "Software"),
        new(Bolum.Sunucu, "Sunucu", "Sunucu", "Database"),
        new(Bolum.Arge, "Arge", "AR-GE", "R&D"),
        new(Bolum.Pazarlama, "Pazarlama", "Pazarlama", "Marketing"),
        new(Bolum.Idari, "Idari", "İdari", "Administrative"),
        new(Bolum.Optimizasyon, "Optimizasyon", "Optimizasyon", "Optimization"),
    };

    /// <summary>The page's requests to the computer's mail.</summary>
    public static readonly KeyGroup MesajIstekleri = new(nameof(IdariSayfasiTextleri) + " requests");
    /// <summary>The message trigger of the computer's mail about salaries devalued by inflation.</summary>
    public static readonly IntKey DegersizlesenMaaslarMailKey = MesajIstekleri.Int("KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt");

    /// <summary>Month starts counted before a process can start.</summary>
    const int EnflasyonAraligi = 3;

    /// <summary>The monthly check: the third counted month start puts every department with staff on the list.</summary>
    public void ucAylikEnflasyonKontrolu()
    {
        UcAylikEnflasyonKontrolu++;
        if (UcAylikEnflasyonKontrolu < EnflasyonAraligi || UcAylikEnflasyonSurecinde == 1) return;
        UcAylikEnflasyonSurecinde = 1;
        foreach (var s in Sikayetler)
            if (SimdiCalisaniVar(s.Bolum, ayBasi: true)) EnflasyonBayraklari[(int)s.Bolum] = 1;
        IdariMutlulukUyariPanel.SetActive(true);
        Yaz(IdariMutlulukUyariText, DilSecenegi.Metin(
            "Enflasyon sebebiyle çalışanların aldığı maaşlar değersizleşti.Hafta sonuna kadar tüm departmanlara en az enflasyon yüzdesi kadar maaş zammı yapın.",
            "Due to inflation, the salaries of the employees have become worthless. Give all departments at least as much pay rise as the percentage of inflation by the end of the week."));
        enflasyondanDegersizlesenMaaslardanOturuMailAt = 1;
        DegersizlesenMaaslarMailKey.Set(1);
    }

    /// <summary>
    /// Staff now: the month's check reads the research seats' flags, the week's the seat count.
    /// </summary>
    bool SimdiCalisaniVar(Bolum b, bool ayBasi) =>
        b == Bolum.Arge && !ayBasi ? argeSayfasi.ArgeSayfasininToplamCalisanSayisi > 0 : Grup(b).CalisaniVar;

    /// <summary>
    /// The weekly check: every listed department with staff loses a step of happiness and complains.
    /// A listed department that has lost all its staff leaves the list, so the process can end; the
    /// first week without a listed department ends it.
    /// </summary>
    public void haftalikEnflasyonKontroluSureci()
    {
        if (UcAylikEnflasyonSurecinde != 1) return;
        for (int i = 0; i < Sikayetler.Length; i++)
        {
            var s = Sikayetler[i];
            int b = (int)s.Bolum;
            if (EnflasyonBayraklari[b] != 1) continue;
            if (!SimdiCalisaniVar(s.Bolum, ayBasi: false))
            {
                EnflasyonBayraklari[b] = 0;
                continue;
            }
            GrupMutlulugu(s.Bolum, -1);
            SikayetPaneli[i].SetActive(true);
            Yaz(SikayetText[i], DilSecenegi.Metin(s.MetinTr, s.MetinEn));
            SesCal(idariUstUyariSesi);
        }
        if (Array.IndexOf(EnflasyonBayraklari, 1) >= 0) return;
        UcAylikEnflasyonKontrolu = 0;
        UcAylikEnflasyonSurecinde = 0;
    }

    /// <summary>Hides complaint panel <paramref name="i"/> of <see cref="Sikayetler"/>.</summary>
    public void SikayetPaneliniKapat(int i) => SikayetPaneli[i].SetActive(false);

    public void idariDurumUyariYazilimKapa() => SikayetPaneliniKapat(0);
    public void idariDurumUyariSunucuKapa() => SikayetPaneliniKapat(1);
    public void idariDurumUyariArgeKapa() => SikayetPaneliniKapat(2);
    public void idariDurumUyariPazarlamaKapa() => SikayetPaneliniKapat(3);
    public void idariDurumUyariIdariKapa() => SikayetPaneliniKapat(4);
    public void idariDurumUyariOptimizasyonKapa() => SikayetPaneliniKapat(5);
}
