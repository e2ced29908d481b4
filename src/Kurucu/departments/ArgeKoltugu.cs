using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// One research seat: the employee moved in from a department, or zeros and empty texts while the
/// seat is empty (the salary sum and the estimate add all three seats and rely on those zeros).
/// A value type, so the page's three class-level seats copy cleanly.
/// </summary>
public struct ArgeKoltugu
{
    public int Varmi;
    public string Adi, Soyadi;
    public int Maas;
    /// <summary>The title as the department showed it; a stored term of the save's language.</summary>
    public string TamSeviye;
    public int Yildizlimi;
    public int Mutluluk;
    public int CalisilanGun;
    /// <summary>The dismissal compensation its confirmation last computed; never saved.</summary>
    public float Tazminat;
    /// <summary>Optimization seat: the role 0..3, kept so the return restores it under the role caps.</summary>
    public int Is;
    /// <summary>Server seat: 1 for the department's rare employee.</summary>
    public int Nadir;

    public static ArgeKoltugu Bos => new() { Adi = "", Soyadi = "", TamSeviye = "" };

    /// <summary>
    /// Empties the seat; the stored title and the role stay until the next transfer overwrites them,
    /// and so does nothing of a newcomer's star or rare flag, which every transfer writes.
    /// </summary>
    public void Bosalt()
    {
        Varmi = Maas = Mutluluk = Yildizlimi = CalisilanGun = Nadir = 0;
        Adi = Soyadi = "";
    }
}

/// <summary>A seat's store keys; the role and rare flag only where the seat keeps them.</summary>
public sealed record ArgeKoltukAnahtarlari(IntKey Varmi, TextKey Isim, TextKey SoyIsim, IntKey Maas, TextKey Unvan,
    IntKey Mutluluk, IntKey Yildiz, IntKey Gun, IntKey Is = null, IntKey Nadir = null)
{
    public void Yaz(in ArgeKoltugu k)
    {
        Varmi.Set(k.Varmi);
        Isim.Set(k.Adi);
        SoyIsim.Set(k.Soyadi);
        Maas.Set(k.Maas);
        Unvan.Set(k.TamSeviye);
        Mutluluk.Set(k.Mutluluk);
        Yildiz.Set(k.Yildizlimi);
        Is?.Set(k.Is);
        Nadir?.Set(k.Nadir);
        Gun.Set(k.CalisilanGun);
    }

    public void Oku(ref ArgeKoltugu k)
    {
        k.Varmi = Varmi.Get();
        k.Adi = Isim.Get();
        k.Soyadi = SoyIsim.Get();
        k.Maas = Maas.Get();
        k.TamSeviye = Unvan.Get();
        k.Mutluluk = Mutluluk.Get();
        k.Yildizlimi = Yildiz.Get();
        if (Is != null) k.Is = Is.Get();
        if (Nadir != null) k.Nadir = Nadir.Get();
        k.CalisilanGun = Gun.Get();
    }
}

/// <summary>The widgets of one seat's card ({X} = Yazilim, Optimizasyon, Sunucu).</summary>
public sealed class ArgeKoltukGorunumu
{
    public Label CalisanAdiText, CalisaniMaasText, CalisaniMutlulukText, TamSeviyeText;
    /// <summary>Mood images by happiness 1 (angry) .. 5 (very happy); index 0 unused.</summary>
    public readonly Image[] PersonelEmoji = new Image[6];
    public Image PersonelYildiz;
    public GameObject PozisyonPaneli;
    public Button GorevBitirButton, IstenCikarButton;
}
