namespace Kurucu;

// Filled in by the pcPanelsForCheck share owner (the sector app's): the openers of the share trade's confirmations.
public partial class pcPanelsForCheck
{
    public void hisseSenediSatinAlOnayPanelAc() { }
    public void hisseSenediSatOnayPanelAc() { }
}
