using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Rewarded advertisements in the office: the shared message panel and the pending request flags.
/// </summary>
public class OfisReklamManager : Component
{
    /// <summary>The message panel is showing.</summary>
    public static bool reklamUyarisi;
    public static bool isDolarRequest, isElmasRequest, isEnerjiRequest;

    public GameObject ReklamUyariPanel;
    public Label ReklamUyariMesajiText;
    public float panelGosterimZamani;

    const float GosterimSuresi = 4f;

    public override void Start()
    {
        reklamUyarisi = false;
        // A routine cut short by leaving the office would otherwise leave its flag set for good.
        isDolarRequest = isElmasRequest = isEnerjiRequest = false;
        ReklamUyariPanel = Require(nameof(ReklamUyariPanel));
        ReklamUyariMesajiText = Require<Label>(nameof(ReklamUyariMesajiText));
        ReklamUyariPanel.SetActive(false);
    }

    /// <summary>A request of any currency is pending; it also holds back the interstitial.</summary>
    public static bool IstekBekliyor => isDolarRequest || isElmasRequest || isEnerjiRequest;

    /// <summary>Shows a message; one already showing keeps its 4 seconds.</summary>
    public void MesajGoster(string tr, string en)
    {
        ReklamUyariPanel.SetActive(true);
        if (DilSecenegi.Metin(tr, en) is string metin) ReklamUyariMesajiText.text = metin;
        reklamUyarisi = true;
    }

    public override void Update(float dt)
    {
        if (!reklamUyarisi) return;
        panelGosterimZamani += dt;
        if (panelGosterimZamani > GosterimSuresi)
        {
            panelGosterimZamani = 0;
            reklamUyarisi = false;
            ReklamUyariPanel.SetActive(false);
        }
    }
}
