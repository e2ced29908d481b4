using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The server page's capacity job and its server view.
public partial class SunucuSayfasiTextleri
{
    /// <summary>Each rented server gains R(1, 501) capacity, drawn anew per slot.</summary>
    const int KapasiteEnAz = 1, KapasiteUst = 501;

    /// <summary>
    /// Every rented server gains capacity; the total counts only the working servers, so a failed
    /// server's raise reaches the total when its maintenance is done.
    /// </summary>
    protected override void IsSonucuEtkisi(IsSatiri r)
    {
        if (r.Etki != IsEtkisi.SunucuKapasitesi) return;
        for (int n = 1; n <= SlotSayisi; n++)
        {
            if (ServerYonetimi.panel_Acikmi[n] != 1) continue;
            int artis = Rng.Range(KapasiteEnAz, KapasiteUst);
            genel.AdetEkle(ref ServerYonetimi.server_kapasite[n], artis);
            serverler.Sunucu_Kapasite[n].text = ServerYonetimi.server_kapasite[n].ToString(CultureInfo.InvariantCulture);
        }
        ServerYonetimi.ToplamlariSay();
    }

    protected internal override void EkGorunumButonu() => SunucuYonetimi();

    /// <summary>The server view alone; while it shows, the users are spread over the servers every frame.</summary>
    public void SunucuYonetimi()
    {
        EkGorunumuAc();
        ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla = true;
    }
}
