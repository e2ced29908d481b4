using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The job cycle of a page: estimate of the selected job, start, and the result at the next shift boundary.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>The estimate's users and score; the administrative page estimates neither.</summary>
    [OptionalReference(SayfadaYok)] public Label TahminiKullaniciSayisiText, PuandaArtisMiktariText;
    public Label MaaliyetText;
    /// <summary>The refusal text of the job info panel; the administrative page's comes with its jobs.</summary>
    [OptionalReference(SayfadaYok)] public Label IsInfoText;

    /// <summary>The selected job's row, or null for an index outside the page's table.</summary>
    protected IsSatiri SeciliIs(int j)
    {
        var isler = Tanim.Isler;
        return isler != null && j >= 0 && j < isler.Length ? isler[j] : null;
    }

    /// <summary>
    /// The estimate: users V × G / D and score (V / 2) × factor of the selected job, and its cost
    /// with its icon. Users and the job index are stored at once; the result credits these figures.
    /// </summary>
    protected void IsTahmini()
    {
        int j = IsSecimi.value;
        var r = SeciliIs(j);
        if (r == null) return;
        var t = Tanim;
        int v = Verimlilik;
        TahminiKullaniciSayisi = v * ToplamIsGucu / r.Bolen(v);
        Yaz(TahminiKullaniciSayisiText, Sayi(TahminiKullaniciSayisi));
        t.TahminiKullaniciKey.Set(TahminiKullaniciSayisi);
        IsSonucuPuanArtisi = r.PuanArtisi(v);
        Yaz(PuandaArtisMiktariText, IsSonucuPuanArtisi.ToString(CultureInfo.InvariantCulture));
        MaliyetVeSecimiYaz(r, j);
    }

    /// <summary>The estimate's cost with its icon, and the job value stored at once.</summary>
    protected void MaliyetVeSecimiYaz(IsSatiri r, int j)
    {
        isMaaliyeti = Maliyet(r);
        Yaz(MaaliyetText, Sayi(isMaaliyeti));
        Etkin(isMaaliyetiDolar, r.ParaIsi);
        Etkin(isMaaliyetiEnerji, !r.ParaIsi);
        Etkin(isMaaliyetiElmas, false);
        KayitliIsDegeri = j;
        Tanim.KayitliIsKey.Set(j);
    }

    static int Maliyet(IsSatiri r) => r.Maliyet(genel.UrunVersiyonu, GelirGider.enflasyonYuzdesi, genel.toplamCalisanSayisi);

    /// <summary>The start button: charges the job's energy or money and marks it running, or says why not.</summary>
    protected internal void IsAta()
    {
        var r = SeciliIs(IsSecimi.value);
        if (r == null) return;
        isMaaliyeti = Maliyet(r);
        var (tr, en) = Reddi(r);
        if (tr != null)
        {
            IsInfoPaneli?.SetActive(true); // only some pages have one
            Yaz(IsInfoText, DilSecenegi.Metin(tr, en));
            SesCal(Sesler.Error);
            return;
        }

        IsInfoPaneli?.SetActive(false);
        IsBaslatButton.interactable = false;
        IsSecimi.interactable = false;
        // The top bar redraws a changed value on its next frame.
        if (r.ParaIsi) genel.ParaEkle(-isMaaliyeti);
        else genel.enerji -= isMaaliyeti;
        IsDevamEdiyor = 1;
        IsDurumuPanelGostergesi.SetActive(true);
        if (r.BaslangicEtkisi) IsBaslangicEtkisi();
        SesCal(Sesler.Success);
        IlkIsBasarisiniYaz(OfisBasarilari.Tamamla(OfisBasarilari.IlkIsKeys[Tanim.IlkIsBasarisi]));
        save.TumVerileriKaydet();
    }

    /// <summary>Why the job cannot start, as a text pair; the energy or money comes before the staff.</summary>
    (string tr, string en) Reddi(IsSatiri r)
    {
        if (r.ParaIsi)
            return !genel.Yeter(genel.para, isMaaliyeti) ? (DepartmanIsleri.ParaYetersizTr, DepartmanIsleri.ParaYetersizEn) : default;
        if (genel.enerji < isMaaliyeti) return (CalisanAramaVerileri.EnerjiYetersizTr, CalisanAramaVerileri.EnerjiYetersizEn);
        return r.Gereksinim switch
        {
            IsGereksinimi.Nadir when NadirSayisi <= 0 => (DepartmanIsleri.NadirYokTr, DepartmanIsleri.NadirYokEn),
            IsGereksinimi.Rol when TurSayilari[r.Rol] <= 0 => DepartmanIsleri.RolYokMesajlari[r.Rol],
            _ => default,
        };
    }

    /// <summary>
    /// The result at the shift boundary: the score (10 at most) and the queued users of the last
    /// estimate, the job's own effect, then the controls free again and the economy told.
    /// </summary>
    protected void IsSonucu()
    {
        if (IsDevamEdiyor != 1) return;
        var r = SeciliIs(KayitliIsDegeri);
        // The administrative page estimates no users and no score, so it credits neither.
        if (r != null && Tanim.TahminiKullaniciKey != null)
        {
            genel.UrunPuani += IsSonucuPuanArtisi;
            if (genel.UrunPuani >= 10f) genel.UrunPuani = 10f;
            genel.AdetEkle(ref genel.IslerSonucuOlusmusKullaniciSayisi, TahminiKullaniciSayisi);
        }
        if (r != null)
        {
            if (r.Etki == IsEtkisi.Versiyon) VersiyonIlerlet();
            else if (r.Etki != IsEtkisi.Yok) IsSonucuEtkisi(r);
        }
        IsDevamEdiyor = 0;
        IsDurumuPanelGostergesi.SetActive(false);
        IsBaslatButton.interactable = true;
        IsSecimi.interactable = true;
        GelirGider.KullaniciVePuanKontrolEt = true;
    }

    /// <summary>
    /// The version jobs' progress: +0.01, or +0.02 from productivity 75, while below 1 (it may pass 1);
    /// once full it is set to exactly 1 and the player is told to upgrade at the computer.
    /// </summary>
    void VersiyonIlerlet()
    {
        if (genel.versiyonlamaDurumu < 1f)
            genel.versiyonlamaDurumu += Verimlilik >= IsSatiri.GucluVerimlilik ? 0.02f : 0.01f;
        else
        {
            genel.versiyonlamaDurumu = 1f;
            GenelVeriler.urunVersiyonunuYukseltmeyeHazirUyarisiniYap();
        }
    }

    /// <summary>The start effect of a job that has one (the marketing instant sale, the administrative meeting).</summary>
    protected virtual void IsBaslangicEtkisi() { }

    /// <summary>The page's own result effect of a row (percentages, capacities, subscribers).</summary>
    protected virtual void IsSonucuEtkisi(IsSatiri r) { }

    /// <summary>The page's first-time flag takes the achievement key as it was read.</summary>
    protected virtual void IlkIsBasarisiniYaz(int onceki) { }

    /// <summary>The job view in place of the staff list and the page's third view, which stops what that view runs.</summary>
    public void IsPaneliniAc()
    {
        IsAtamaPaneliniAc();
        EkGorunum?.SetActive(false); // only some pages have one
        CalisanlariGosterEk();
    }

    /// <summary>
    /// The dropdown's choice: the estimate runs in the refresh pass of the next frame, so a choice set
    /// by the load waits for the figures the rest of the load brings.
    /// </summary>
    internal void IsSecimiDegisti() => VerileriHesaplansin = true;

    /// <summary>The third view's button.</summary>
    protected internal virtual void EkGorunumButonu() => EkGorunumuAc();

    /// <summary>The page's third view alone.</summary>
    protected void EkGorunumuAc()
    {
        IsAtamaPaneli.SetActive(false);
        CalisanlarPaneli.SetActive(false);
        EkGorunum.SetActive(true);
    }

    public virtual void IsAtamaPaneliniKapat() => CalisanlariGoster();
}
