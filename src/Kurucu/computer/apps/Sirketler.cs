namespace Kurucu;

/// <summary>One row of the sector list: a snapshot of a rival or of the player's company. Changing it changes nothing else.</summary>
public class Sirketler
{
    public int Deger;
    public string SirketAdi;
    public string CEOAdi;
    public int CEOSahipOlunanHisse;
    public int SirketDurum;
    public string SirketAlani;
    public int SirketGuvenlikDurumu;
    /// <summary>Whose record it is: rival k, or <see cref="pcSector.Oyuncu"/> for the player's, whatever the names say.</summary>
    public int Rakip;
}
