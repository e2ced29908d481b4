using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer's confirmation panels. Each app's panels live in a partial file of their own; every one
/// bears the same title.
/// </summary>
public partial class pcPanelsForCheck : Component
{
    public static readonly (string Tr, string En) Baslik = ("İŞLEM ONAYI", "Assent");

    public pcUI UI;

    public override void Start()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
    }

    /// <summary>
    /// A trade question still open when what it trades changed under it: the count its confirm would now
    /// take is stated through <paramref name="yaz"/>, and a question left with nothing to trade closes.
    /// </summary>
    public static void SoruyuYenile(GameObject soru, int once, int simdi, Action yaz)
    {
        if (!soru.activeSelf || once == simdi) return;
        if (simdi == 0) soru.SetActive(false);
        else yaz();
    }
}
