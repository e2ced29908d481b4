/*
 * Supplies the success app's captions in Turkish and English. The nested class holds the condition
 * texts as two parallel arrays, and Basarilar hands them to the Yazici it receives, together with
 * the fixed captions and the reward button's text. An achievement is identified by position alone:
 * the same index in both arrays has to describe the same achievement. The arrays hold wording and
 * no logic, so an amount named in a text is not a threshold that anything here tests.
 */
namespace Kurucu;

public static partial class PcEtiketSeti
{
    /// <summary>
    /// The condition of achievement N at element N − 1; a class of its own so the texts exist before
    /// the rows are written, whatever order the parts of this class start in.
    /// </summary>
    public static class BasariKosullari
    {
        /// <summary>
        /// Position is the only link to an achievement: element 0 is achievement 1 (the first
        /// employee), element 12 is achievement 13 (100 subscribers) and element 51 is achievement
        /// 52 ($100,000,000). Related goals are not adjacent, since the subscriber goals sit at
        /// elements 12, 38 and 50. Inserting or sorting entries would shift the later texts onto
        /// other achievements, so a new text belongs at the end, in both arrays. Amounts such as
        /// 30,000 are typed into the sentence, not formatted from a number, so changing a goal
        /// means editing its text in both languages.
        /// </summary>
        public static readonly string[] Tr =
        {
            "Maaş konusunda anlaşarak ilk çalışanınızı edinin.",
            "Marketten bir sunucu kiralayın.",
            "Yazılım departmanınıza ilk işlerini atayın.",
            "Optimizasyon departmanınıza ilk işlerini atayın.",
            "Pazarlama departmanınıza ilk işlerini atayın.",
            "Sunucu departmanınıza ilk işlerini atayın.",
            "İdari departmanınıza ilk işlerini atayın.",
            "Bozulan bir sunucunuzu bakım ile onarın.",
            "Çalışanlarınızdan herhangi birine eğitim atayın.",
            "Bankadan ilk krediyi alın.",
            "Herhangi bir çalışanınızı işten çıkartın.",
            "Herhangi bir sunucunuzu iptal edin.",
            "Ürününüzde 100 aboneye ulaşın.",
            "AR-GE departmanındaki çalışanlarınıza ilk işlerini atayın.",
            "Herhangi bir departmana veya tüm departmanlarınıza ilk kez maaş zammı yapın.",
            "Herhangi bir departman için ilk yıldızlı çalışanınızı alın.",
            "Şirketiniz $1,000,000 paraya ulaşsın.",
            "İlk faturanızı geciktirmeden ve eksiksiz bir şekilde ödeyin.",
            "Herhangi bir kripto paradan en az bir adet ilk kez satın alın.",
            "Herhangi bir şirketten ilk kez hisse senedi satın alın.",
            "Sahip olduğunuz herhangi bir şirketin hisselerinden ilk kez satın.",
            "Ürününüzde 1000 aktif kullanıcıya ulaşın.",
            "Herhangi bir departmanınızdaki çalışanlarınıza  ilk kez gece mesaisi atayın.",
            "Sigorta anlaşması içeren en az 30,000 kullanıcı için veri satış sözleşmesi imzalayın.",
            "Ürünününzün ilk reklamını herhangi bir platformda verin.",
            "En az 10 gün sürecek bir reklamı ürününüze ilk kez alın.",
            "10 / 1 ürün puanına ulaşın.",
            "İdari departmanı iş atamalarıyla eğitim seviyesini %75 ve üzerine çıkartın.",
            "İdari departmanı iş atamalarıyla hizmet seviyesini %75 ve üzerine çıkartın.",
            "İdari departmanı iş atamalarıyla denetim seviyesini %75 ve üzerine çıkartın.",
            "İdari departmanı iş atamalarıyla iş güvenliği seviyesini %75 ve üzerine çıkartın.",
            "Optimizasyon departmanı iş atamalarıyla proje güvenliği seviyesini %75 ve üzerine çıkartın.",
            "Optimizasyon departmanı iş atamalarıyla proje tasarım seviyesini %75 ve üzerine çıkartın.",
            "Optimizasyon departmanı iş atamalarıyla proje kullanım hızını %75 ve üzerine çıkartın.",
            "Optimizasyon departmanı iş atamalarıyla proje optimizasyonunu  %75 ve üzerine çıkartın.",
            "Bir hacker saldırısında düzenleyen grubu tespit edin.",
            "Bir sosyal sorumluluğa bağışta bulunun.",
            "Ürününün versiyonunu ilk kez yükseltin.",
            "Ürününüzde 1000 aboneye ulaşın.",
            "AR-GE departmanını aktif edin.",
            "Bir hacker saldırısından hiç zarar almadan kurtulun.",
            "Herhangi bir departmanınızda 5 tane yıldızlı çalışan elde edin.",
            "Bir hacker ile anlaşın ve herhangi bir şirkete başarılı bir siber saldırı gerçekleştirin.",
            "Eğitim konferansları ile bir çalışanın seviye atlamasını sağlayın.",
            "Ürününüzde 10,000 aktif kullanıcıya ulaşın.",
            "10 / 5 ürün puanına ulaşın.",
            "Şirketiniz $10,000,000 paraya ulaşsın.",
            "Herhangi bir şirketin hisselerinin %100 oranında satın alın.",
            "10 / 10 ürün puanına ulaşın.",
            "Ürününüzde 50,000 aktif kullanıcıya ulaşın.",
            "Ürününüzde 10,000 aboneye ulaşın.",
            "Şirketiniz $100,000,000 paraya ulaşsın.",
        };

        /// <summary>
        /// Runs parallel to Tr, with 52 elements each: element 38 is the 1000-subscriber goal in
        /// both. The compiler does not compare the lengths or the order, so an entry added to one
        /// array needs its counterpart at the same index in the other. The wording is not word for
        /// word: the server department of element 5 is called the Database department here, and
        /// active users become online users, so match entries by index and meaning. The readonly
        /// modifier fixes the array reference, while the elements can still be assigned.
        /// </summary>
        public static readonly string[] En =
        {
            "Get your first employee by agreeing on salary.",
            "Rent a server from the market.",
            "Assign your first task to your Software department.",
            "Assign your first task to your Optimization department.",
            "Assign your first task to your Marketing department.",
            "Assign your first task to your Database department.",
            "Assign your first task to your Administrative department.",
            "Repair a corrupted server with maintenance.",
            "Assign educate to any of your employees.",
            "Get the first loan from the bank.",
            "Fire any of your employees.",
            "Cancel any of your servers.",
            "Reach 100 subscribers in your product.",
            "Assign your first task to your employees in the R&D department. ",
            "Give any department or all your departments a pay raise for the first time. ",
            "Get your first star employee for any department.",
            "Have your company reach $1,000,000.",
            "Pay your first bill in full and without delay.",
            "Buy at least one first time from any cryptocurrency.",
            "Buy stocks from any company for the first time.",
            "Sell shares of any company you own for the first time.",
            "Reach 1000 online users in your product.",
            "Assign night shifts to your employees in any department for the first time.",
            "Sign a data sales agreement for at least 30,000 users with insurance agreements.",
            "Advertise your product on any platform.",
            "Get an ad for at least 10 days into your product for the first time.",
            "Reach 10 / 1 product score. ",
            "Increase the level of education to 75% or more with Administrative tasks assignments.",
            "Increase the level of service to 75% or more with Administrative tasks assignments. ",
            "Increase the level of auditing to 75% or more with Administrative tasks assignments. ",
            "Increase the level of job security to 75% or more with Administrative tasks assignments.",
            "Increase project security level to 75% or more with Optimization tasks assignments. ",
            "Increase project design level to 75% or more with Optimization tasks assignments. ",
            "Increase project usage speed to 75% or more with Optimization tasks assignments. ",
            "Increase project optimization to 75% or more with Optimization tasks assignments. ",
            "Identify the group that organized a hacker attack.",
            "Donate to a social responsibility.",
            "Upgrade the version of your product for the first time.",
            "Reach 1000 subscribers in your product.",
            "Activate the R&D department.",
            "Don't get hurt by a hacker attack.",
            "Get 5 star employees in any of your departments.",
            "Deal with a hacker and carry out a successful cyberattack on any company.",
            "Get an employee level up with educational conferences.",
            "Reach 10,000 online users in your product.",
            "Reach 10 / 5 product points.",
            "Let your company reach $10,000,000.",
            "Buy 100% of any company's shares.",
            "Reach 10 / 10 product points.",
            "Reach 50,000 online users in your product.",
            "Reach 10,000 subscribers in your product.",
            "Let your company reach $100,000,000.",
        };
    }

    /// <summary>
    /// A partial method without an access modifier is private and returns nothing, and calls to it
    /// are dropped at compile time when no part implements it. Renaming this method without its
    /// declaration fails to compile, but deleting the body would remove these rows without an
    /// error.
    /// </summary>
    static partial void Basarilar(Yazici y)
    {
        // The group is named before the first row is written, and its name is the same as the
        // method's.
        y.Grup("Basarilar");
        // The Turkish text comes first, the English second and the label name last. All three are
        // strings, so swapped arguments still compile and would show up only as wrong text on
        // screen.
        y.Sabit("Başarı koşulu:", "Success condition:", "basariKosuluYText");
        y.Sabit("Ödül:", "Reward:", "basariOdulYText");
        y.Sabit("Durum:", "Status:", "basariDurumYText");
        // One caption pair is passed with a count instead of arrays, because the claim button
        // reads the same for each achievement. The count comes from pcPlayerSuccess.BasariSayisi,
        // so this row follows that constant and not the length of the condition arrays.
        y.Dizi("basariOdulleriniAlButtonText", pcPlayerSuccess.BasariSayisi, "Ödülü Al", "Get Reward");
        // This overload gets no count: the arrays bring their own 52 elements. Nothing in this
        // method compares that with BasariSayisi, so adding an achievement means changing the
        // constant and both arrays together.
        y.Dizi("basariKosullariTextleri", BasariKosullari.Tr, BasariKosullari.En);
    }
}
