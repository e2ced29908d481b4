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
        ReklamUyariPanel = Require(nameof(ReklamUyariPanel));
        ReklamUyariMesajiText = Require<Label>(nameof(ReklamUyariMesajiText));
        ReklamUyariPanel.SetActive(false);
    }

    public override void Update(float dt)
    {
        if (!ReklamUyariPanel.activeSelf) { panelGosterimZamani = 0; return; }
        panelGosterimZamani += dt;
        if (panelGosterimZamani > GosterimSuresi)
        {
            ReklamUyariPanel.SetActive(false);
            reklamUyarisi = false;
            panelGosterimZamani = 0;
        }
    }
}
