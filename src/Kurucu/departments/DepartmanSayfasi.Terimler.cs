namespace Kurucu;

// Stored terms: the mood words and titles a save kept in its own language.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>
    /// Rewrites each occupied slot's stored mood word and title into language <paramref name="hedefDil"/>,
    /// field then label; a term of neither language stays. The page's next save stores the result.
    /// </summary>
    protected void TerimleriCevir(int hedefDil) =>
        TerimCevirisi.Sayfa(Tanim.Unvanlar, new SayfaTerimleri(Panel_Acikmi, MutlulukKelimesi, TamSeviye, MutlulukText, TamSeviyeText), hedefDil);
}
