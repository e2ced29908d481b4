namespace Kurucu;

// filled in by the pcInvestment owner: the three rented mining servers' monthly rent and electricity.
public partial class pcInvestment
{
    public static int sunucuAylikKirasi1, sunucuAylikKirasi2, sunucuAylikKirasi3;
    public static int miningSunucusuElektrikTuketimBedeli1, miningSunucusuElektrikTuketimBedeli2, miningSunucusuElektrikTuketimBedeli3;
}
