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
}
