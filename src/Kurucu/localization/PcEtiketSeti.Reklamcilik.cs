/*
 * Supplies the advertising app's captions for both directions of the business: placing ads for the
 * player's product (ReklamVer) and taking other firms' ads into it (ReklamAl). Reklamcilik writes
 * the short captions first, then the long explanatory texts, and last the campaign-type dropdown,
 * whose options come from the nested ReklamTurleri arrays. Labels share a row only where both
 * their Turkish and their English texts are equal, which is why some captions appear in more than
 * one row.
 */
namespace Kurucu;

public static partial class PcEtiketSeti
{
    /// <summary>The campaign types in the dropdown's order; the advertising app reads the index as the type.</summary>
    public static class ReklamTurleri
    {
        /// <summary>
        /// Index 0 is radio, 1 TV, 2 e-mail and 3 street banner. Reordering the entries would make
        /// the app read a different type from the one the player picked, so a new type goes at the
        /// end of both arrays.
        /// </summary>
        public static readonly string[] Tr = { "Radyo", "TV", "E-Posta", "Pankart" };
        /// <summary>
        /// Must keep the length and order of Tr, because the language may change the caption but
        /// not the type: index 3 is "Pankart" there and "Street Banner" here.
        /// </summary>
        public static readonly string[] En = { "Radio", "TV", "E-Mail", "Street Banner" };
    }

    static partial void Reklamcilik(Yazici y)
    {
        y.Grup("Reklamcilik");
        // Six labels share this text: the section's own button, one button for each of the four
        // campaign types, and the button shown with the no-agreement notice.
        y.Sabit("Reklam Ver", "Place an Ad", "pcReklamcilikReklamVerButtonText", "pcReklamcilikReklamVerRadyoReklamVerButtonText",
            "pcReklamcilikReklamVerTVReklamVerButtonText", "pcReklamcilikReklamVerMailReklamVerButtonText",
            "pcReklamcilikReklamVerPankartReklamVerButtonText", "pcReklamcilikReklamVerReklamAnlasmasiYokReklamVerButtonText");
        // Kept apart from the later "Reklam Al" row because the English differs: "Take Ads" here,
        // "Take Ad" there.
        y.Sabit("Reklam Al", "Take Ads", "pcReklamcilikReklamAlButtonText");
        y.Sabit("Verilmesini istediğiniz reklam türünü seçiniz:", "Select the type of ad you want to be given:", "pcReklamcilikReklamVerPanelReklamTuruSecinYText");
        // Radio, TV and banner campaigns ask for a duration; e-mail has no label here because its
        // ads go out on payment, as the info text further down tells the player. The banner
        // label's name is spelled with Pankar, unlike its neighbours, and a name is matched as
        // text, not checked by the compiler.
        y.Sabit("Reklamın kaç gün boyunca süreceğini seçin:", "Choose how many days the ad will last:", "pcReklamcilikReklamVerRadyoReklaminGunuYText",
            "pcReklamcilikReklamVerTVReklaminGunuYText", "pcReklamcilikReklamVerPankarReklaminGunuYText");
        y.Sabit("Reklamın hangi sıklıkla gösterilmesini seçin:", "Choose how often the ad will appear:", "pcReklamcilikReklamVerRadyoReklaminSikligiYText",
            "pcReklamcilikReklamVerTVReklaminSikligiYText");
        y.Sabit("Kaç radyo istasyonunda reklam verileceğini seçin:", "Choose how many radio stations to advertise on:", "pcReklamcilikReklamVerRadyoKacRadyoYText");
        // Quality is the one setting whose prompt is shared by all four campaign types.
        y.Sabit("Gösterilecek reklamın kalitesini seçin:", "Choose the quality of the ad to show:", "pcReklamcilikReklamVerRadyoKaliteYText",
            "pcReklamcilikReklamVerTVKaliteYText", "pcReklamcilikReklamVerMailKaliteYText", "pcReklamcilikReklamVerPankartReklamKalitesiYText");
        y.Sabit("Kaç TV kanalında  reklam verileceğini seçin:", "Choose how many TV channels to advertise on: ", "pcReklamcilikReklamVerTVKacRadyoYText");
        y.Sabit("Kaç kullanıcıya reklam gönderileceğini girin:", "Enter how many users will be sent ads:", "pcReklamcilikReklamVerMailKullaniciSecinYText");
        y.Sabit("Ne kadarına reklam verileceğini seçin:", "Choose how much of the street banners to advertise:", "pcReklamcilikReklamVerPankartNeKadarinaReklamVerilecekYText");
        y.Sabit("Henüz bir reklam verme anlaşmanız yok. Ürününüzün reklamını vermek için dokunun:", "You don't have an advertising agreement yet. Tap to advertise your product:",
            "pcReklamcilikReklamVerReklamAnlasmasiYokUyariText");
        // The first three labels belong to ads the player placed, the last to the detail panel of
        // ads taken, so new wording has to fit both directions.
        y.Sabit("Reklamın bitmesine kalan gün:", "The day before the ad ends:", "pcReklamcilikReklamVerReklamAnlasmasiRadyoReklaminBitmesineKalanGunYText",
            "pcReklamcilikReklamVerReklamAnlasmasiTVReklaminBitmesineKalanGunYText", "pcReklamcilikReklamVerReklamAnlasmasiPankartReklaminBitmesineKalanGunYText",
            "pcReklamcilikReklamAlDetayPanelBitmesineKalanGunYText");
        y.Sabit("Reklam sıklığı:", "Frequency of ad:", "pcReklamcilikReklamVerReklamAnlasmasiRadyoReklamSikligiYText",
            "pcReklamcilikReklamVerReklamAnlasmasiTVReklamSikligiYText", "pcReklamcilikReklamAlDetayPanelReklamSikligiYText");
        y.Sabit("Reklam kalitesi:", "Quality of ad:", "pcReklamcilikReklamVerReklamAnlasmasiRadyoReklamKalitesiYText",
            "pcReklamcilikReklamVerReklamAnlasmasiPankartReklamKalitesiYText");
        y.Sabit("İptal Et", "Cancel", "pcReklamcilikReklamVerReklamAnlasmasiRadyoIptalEtButtonText", "pcReklamcilikReklamVerReklamAnlasmasiTVIptalEtButtonText",
            "pcReklamcilikReklamVerReklamAnlasmasiPankartIptalEtButtonText", "pcReklamcilikReklamAlDetayPanelIptalEtButtonText");
        // The Turkish equals that of the radio and banner row above, but the English has no colon,
        // so the TV label needs a row of its own.
        y.Sabit("Reklam kalitesi:", "Quality of ad", "pcReklamcilikReklamVerReklamAnlasmasiTVReklamKalitesiYText");
        y.Sabit("Pankart büyüklüğünü seçin:", "Select the banner size:", "pcReklamcilikReklamVerPankartBuyuklukSecinYText");
        y.Sabit("Pankart boyutu:", "Banner size:", "pcReklamcilikReklamVerReklamAnlasmasiPankartBoyutYText");
        y.Sabit("Henüz bir reklam alma anlaşmanız yok. Ürününüze reklam alıp gelir elde etmek için dokunun:", "You don't have a take ad agreement yet. Tap for take ads and make money:",
            "pcReklamcilikReklamAlUyariAciklamaText");
        y.Sabit("Reklam Al", "Take Ad", "pcReklamcilikReklamAlUyariButtonText", "pcReklamcilikReklamAlPanelButtonText");
        // The English here and in the next row repeats the prompts for placing an ad, but the
        // Turkish differs, so these rows cannot be merged with the earlier ones.
        y.Sabit("Reklamın kaç gün gösterileceğini ayarlayın:", "Choose how many days the ad will last:", "pcReklamcilikReklamAlReklaminKacGunGosterilecegiYText");
        y.Sabit("Reklamın ne kadar sıklıkla gösterileceğini ayarlayın:", "Choose how often the ad will appear:", "pcReklamcilikReklamAlReklaminSikligiYText");
        y.Sabit("Reklam görüntüleme ücretini girin:", "Enter the ad display fee:", "pcReklamcilikReklamAlGoruntulemeUcretiYText");
        y.Sabit("Reklam tıklama ücretini girin:", "Enter the ad click fee:", "pcReklamcilikReklamAlTiklamaUcretiYText");
        y.Sabit("Görüntüleme - Tıklama ücretleri:", "Viewing - Click-through fees:", "pcReklamcilikReklamAlDetayPanelGoruntulemeVeTiklamaUcretleriYText");

        // Explains why an e-mail campaign has no days-left or cancel label among the rows above.
        y.Sabit("E-posta reklamları herhangi bir güne bağlı olmadan reklam ücretini ödediğiniz anda e-postalara gönderilir.",
            "Email ads are sent to emails as soon as you pay the ad fee, regardless of day.", "pcReklamcilikReklamVerReklamAnlasmasiMailInfoText");
        // The text promises behaviour: the deal ends by itself after the chosen day, can be
        // cancelled earlier, and costs users if it runs too long. Nothing here enforces that, so a
        // change to those rules has to be repeated in both languages.
        y.Sabit("Seçtiğiniz gün sonuna kadar belirlediğiniz fiyatlara göre para kazanmaya devam edebilirsiniz. Seçilen gün tamamlandığında anlaşma otomatik olarak iptal olacaktır. Dilerseniz öncesinde de ürününüze aldığınız reklamları kaldırabilirsiniz. Çok fazla gün kullanıcılarınıza reklam göstermek kullanıcı kaybına yol açacaktır.",
            "You can continue to earn money based on the prices you set until the end of the day you choose. When the selected day is completed, the deal will be automatically canceled. If you wish, you can remove the ads you received on your product beforehand. Showing ads to your users for too many days will result in user loss. ",
            "pcReklamcilikReklamAlReklaminKacGunGosterilecegiInfoText");
        y.Sabit("Ürününüzde çok sık reklam gösterirseniz reklamların size olan maddi getirisi biraz daha yükselecektir ancak kullanıcılarınız bu durumdan hoşnut olmayacaktır. Dolayısıyla kullanıcı sayınızda düşüş yaşarsınız.",
            "If you show ads on your product too often, the financial return of ads to you will increase slightly. However, your users will not be happy with this situation. Therefore, you will experience a decrease in your number of users.",
            "pcReklamcilikReklamAlReklaminSikligiInfoText");
        y.Sabit("Reklam görüntüleme sıklığına göre kullanıcıların gördüğü reklam başına kazanacağınız paradır. Bu fiyat fazla olursa ürününüzde reklam verecek kuruluşlar ürününüzü tercih etmezler ve geliriniz azalır.",
            "Based on the frequency of ad views, what users see is the money you earn per ad. If this price is too high, organizations that will advertise on your product will not prefer your product and your revenue will decrease.",
            "pcReklamcilikReklamAlGoruntulemeUcretiInfoText");
        // Refers back to the display fee's explanation ("as with the display fee"), so the two
        // texts have to be revised together.
        y.Sabit("Ürününüzde gösterilen reklamlar bazı kullanıcılarınızın dikkatini çeker ve reklama tıklarlar. Bu ücret, reklama tıklanmasından da ekstra gelirinizdir. Görüntüleme ücretinde olduğu gibi bu fiyatın artması ürününüzün reklam vermek için tercih edilmemesine sebep olur.",
            "Ads that appear on your product catch the attention of some of your users and click on the ad. This fee is also your extra income from clicking on the ad. As with the display fee, increasing this price will make your product not preferred for advertising.",
            "pcReklamcilikReklamAlTiklamaUcretiInfoText");

        // Passes whole arrays because a dropdown takes a list of options, not one text. The arrays
        // live in a nested class with its own initialization, so they are filled by the time this
        // line reads them.
        y.Liste("reklamVermeTurSecDropdown", ReklamTurleri.Tr, ReklamTurleri.En);
    }
}
