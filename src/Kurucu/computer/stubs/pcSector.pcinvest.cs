/*
 * Declares the widgets of the share list and of the share-trade panel, which code outside this
 * class can fill and read because the fields are public. The list is kept as parallel arrays with
 * one entry per rival, the panel as single fields.
 */
using Kurucu.Platform;

namespace Kurucu;

// Filled in by the pcSector owner: the share list and the share-trade panel the investment app's share tab holds.
public partial class pcSector
{
    public const int RakipSayisi = 24;
    /// <summary>
    /// Creating the arrays leaves their entries null, so each label must be assigned before use.
    /// Valid indexes are 0 to 23.
    /// </summary>
    public Label[] YatirimToplamDegerTextDizisi = new Label[RakipSayisi], YatirimSirketAdlariTextDizisi = new Label[RakipSayisi],
        YatirimCeoAdlariTextDizisi = new Label[RakipSayisi], YatirimCeonunHissesiTextDizisi = new Label[RakipSayisi],
        YatirimOyuncununHissesiTextDizisi = new Label[RakipSayisi], YatirimProjeAlaniTextDizisi = new Label[RakipSayisi];
    /// <summary>
    /// Three pictures per row, for a rising, steady and falling share, in arrays indexed like the
    /// labels.
    /// </summary>
    public Image[] YatirimSirketYukselisteImageDizisi = new Image[RakipSayisi], YatirimSirketStabilImageDizisi = new Image[RakipSayisi],
        YatirimSirketDususteImageDizisi = new Image[RakipSayisi];
    public GameObject hisseSenediIslemPanel, hisseSenetleriScrollPanel;
    public Label secilenSirketUstBaslikText, secilenSirketToplamDegeriText, secilenSirketSahipOlunanHisse;
    public Image secilenSirketYukselisteImage, secilenSirketStabilImage, secilenSirketDususteImage;
    public Slider hisseSenediSatinAlYuzdeSecmeSlider, hisseSenediSatmaYuzdeSecmeSlider;
    public Label hisseSenediSatinAlmaSecilenYuzdeText, hisseSenediSatinAlmaOdenecekTutarText, hisseSenediSatSecilenYuzdeText, hisseSenediSatimKazanciText;
    public Button hisseSenediSatinAlButton, hisseSenediSatButton;
    /// <summary>
    /// Marked optional because this button comes with the confirmations, so it can still be null.
    /// </summary>
    [OptionalReference("built with the share confirmations")]
    public Button hisseSenediSatinAlOnayPanelButton;

    public void yatirimSayfasiHisseSenediVerileriniYerlestir() { }
    public void hisseSenediPaneliniAcButton(int k) { }
    public void hisseSenediPaneliniKapa() { }
    public void hisseSenediSatinAlSliderFonk() { }
    public void hisseSenediSatSliderFonk() { }
}
