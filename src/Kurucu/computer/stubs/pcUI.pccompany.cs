namespace Kurucu;

// filled in by the pcUI owner: the shell's mirror of the bank loan, which the clock counts.
public partial class pcUI
{
    public int krediAylikOdemesiGunu;
    public int krediOdemesiGeldimi;
    public int devamEdenBankaKredisiVarmi;
}
