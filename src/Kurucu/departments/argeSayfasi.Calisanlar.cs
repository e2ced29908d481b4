using Kurucu.Platform;

namespace Kurucu;

// The seated employees sent back to their departments or dismissed.
public partial class argeSayfasi
{
    public void YazilimCalisaniniDepartmanaGeriGonder() => GeriGonder(YazilimNo, yazilimSayfasi.ArgedenGeriAl(YazilimKoltugu));
    public void OptimizasyonArgeCalisaniGeriGonder() => GeriGonder(OptimizasyonNo, optimizasyonSayfasi.ArgedenGeriAl(OptimizasyonKoltugu));
    public void SunucuArgeCalisaniGeriGonder() => GeriGonder(SunucuNo, sunucuSayfasi.ArgedenGeriAl(SunucuKoltugu));

    /// <summary>
    /// After the department's placement: the seat empties, or the no-position message shows and the
    /// panel stays. A seat already empty has nobody to send: its question closes.
    /// </summary>
    void GeriGonder(int no, bool? yerlesti)
    {
        if (KoltukBosaldi(no, argePaneller.ArgeKoltuklari[no].ArgeCalisaniniGeriGonderOnayPanel)) return;
        if (yerlesti == null) return;
        if (yerlesti == false)
        {
            argeCalisanInfoPanel.SetActive(true);
            Yaz(argeCalisanInfoPanelText, DilSecenegi.Metin(
                "Çalışanın departmana geri dönebileceği boş bir pozisyon yok. Bir çalışanı işten çıkartarak veya plus satın alarak boş pozisyon yaratın.",
                "There is no empty position for the employee to return to the department. Create a empty position by fire an employee or purchasing a plus."));
            SesCal(Sesler.Error);
            return;
        }
        argeCalisanInfoPanel.SetActive(false);
        argePaneller.ArgeKoltuklari[no].ArgeCalisaniniGeriGonderOnayPanel.SetActive(false);
        KoltuguBosalt(no);
        SesCal(Sesler.ArgeGeriDondur);
    }

    public void YazilimArgeCalisaniniIstenCikar() => IstenCikar(YazilimNo, yazilimSayfasi.ArgeCalisaniAyrildi);
    public void OptimizasyonArgeCalisaniIstenCikar() => IstenCikar(OptimizasyonNo, optimizasyonSayfasi.ArgeCalisaniAyrildi);
    public void SunucuArgeCalisaniIstenCikar() => IstenCikar(SunucuNo, sunucuSayfasi.ArgeCalisaniAyrildi);

    /// <summary>Pays the compensation the panel computed, even into debt, empties the seat and saves; an empty seat pays nobody.</summary>
    void IstenCikar(int no, Action departmanaBildir)
    {
        if (KoltukBosaldi(no, argePaneller.ArgeKoltuklari[no].ArgeIstenCikarPanel)) return;
        genel.toplamCalisanSayisi--;
        genel.ParaEkle(-genel.Doyur(Koltuk(no).Tazminat));
        Yaz(GenelVeriler.paraText, Sayi(genel.para));
        argePaneller.ArgeKoltuklari[no].ArgeIstenCikarPanel.SetActive(false);
        KoltuguBosalt(no);
        departmanaBildir();
        save.TumVerileriKaydet();
        SesCal(Sesler.ArgeIstenCikart);
        OfisBasarilari.Tamamla(OfisBasarilari.IstenCikarmaKey);
    }

    /// <summary>Seat <paramref name="no"/> holds nobody: the question about its employee closes.</summary>
    bool KoltukBosaldi(int no, GameObject soru)
    {
        if (Koltuk(no).Varmi == 1) return false;
        soru.SetActive(false);
        return true;
    }

    /// <summary>Empties a seat and its card: no name, salary, mood, star or rare image stays for the next employee.</summary>
    void KoltuguBosalt(int no)
    {
        ref var k = ref Koltuk(no);
        k.Bosalt();
        var g = Koltuklar[no];
        g.CalisanAdiText.text = k.Adi + " " + k.Soyadi;
        g.CalisaniMaasText.text = "";
        g.CalisaniMutlulukText.text = "";
        g.TamSeviyeText.text = "";
        g.PersonelYildiz.enabled = false;
        if (no == SunucuNo) SunucuNadirImage.enabled = false;
        g.PozisyonPaneli.SetActive(true);
        ArgeVerileriniHesapla = true;
    }
}
