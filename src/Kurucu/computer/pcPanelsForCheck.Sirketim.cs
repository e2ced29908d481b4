using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The company app's confirmation: cancelling the running data-sale contract, with its insurance fee.</summary>
public partial class pcPanelsForCheck
{
    /// <summary>Users still owed by the contract, as the last opening counted them.</summary>
    public int veriSatisKalanKullanici;

    public GameObject veriSatisSozlesmesiniIptalEtPanel;
    public Label veriSatisSozlesmesiIptalPanelBaslikText, veriSatisSozlesmesiIptalPanelText;

    /// <summary>
    /// An insured contract quotes (and leaves for the confirm) the fee for the data still owed; an
    /// uninsured one only asks. With an unknown language the panel opens with the texts it had.
    /// </summary>
    public void veriSatisSozlesmesiniIptalEtOnayPaneliniAc()
    {
        UI.TiklamaSesi();
        veriSatisSozlesmesiniIptalEtPanel.SetActive(true);
        SozlesmeIptalSorusunuYaz();
    }

    /// <summary>The users still owed now and their fee, as the question quotes it.</summary>
    public static (int kalan, int bedel) SigortaTeklifi()
    {
        int kalan = pcMyCompany.kayitliSozlesmeninIstenenKullaniciSayisi - pcMyCompany.kayitliSozlesmedeSatilanVeriAdedi;
        return (kalan, GelirGider.Doyur((long)kalan * pcMyCompany.kayitliSozlesmeninBirVeriyeOdenecekUcreti));
    }

    /// <summary>The cancel question on the contract as it stands now.</summary>
    public void SozlesmeIptalSorusunuYaz()
    {
        int sigorta = pcMyCompany.kayitliSozlesmeninSigortasiVarmi;
        if (sigorta == 1) (veriSatisKalanKullanici, pcMyCompany.sigortaBedeli) = SigortaTeklifi();
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        if (dil != 0 && dil != 1) return;
        veriSatisSozlesmesiIptalPanelBaslikText.text = dil == 0 ? Baslik.Tr : Baslik.En;
        string kalan = SozlesmeSayisi(veriSatisKalanKullanici), ucret = SozlesmeSayisi(pcMyCompany.kayitliSozlesmeninBirVeriyeOdenecekUcreti), bedel = SozlesmeSayisi(pcMyCompany.sigortaBedeli);
        if (sigorta == 1)
            veriSatisSozlesmesiIptalPanelText.text = dil == 0
                ? "İmzaladığınız veri satış sözleşmesi sigorta anlaşması içerdiğinden  iptal etmek için kalan " + kalan + " kullanıcı için $" + ucret + " ücretle toplam $" + bedel + " sigorta bedeli ödenecek. Onaylıyor musunuz?"
                : "Since there is an insurance agreement, the remaining " + kalan + " users will cancel the contract with a  $" + ucret + " fee and $" + bedel + " insurance amount. Do you approve?";
        else if (sigorta == 0)
            veriSatisSozlesmesiIptalPanelText.text = dil == 0
                ? "İmzaladığınız veri satış sözleşmesi iptal olacak onaylıyor musunuz?"
                : "Do you confirm that the data sales contract you signed will be canceled?";
    }

    public void veriSatisSozlesmesiniIptalEtOnayPaneliniKapa()
    {
        UI.TiklamaSesi();
        veriSatisSozlesmesiniIptalEtPanel.SetActive(false);
    }

    static string SozlesmeSayisi(int v) => v.ToString(CultureInfo.InvariantCulture);
}
