/*
 * Supplies the dark web app's fixed captions, following the hacker deal through its screens: the
 * search, the hacker found, the conversation that sets the terms, and the detail panel of the
 * running deal. Each row passes a Turkish text, an English text and the labels that share them. No
 * row carries a value, so the figures shown beside these captions have to come from other code.
 */
namespace Kurucu;

public static partial class PcEtiketSeti
{
    static partial void DarkWeb(Yazici y)
    {
        y.Grup("DarkWeb");
        // The price of 1 energy is part of the sentence, not read from a setting, so a changed
        // price needs both texts edited.
        y.Sabit("1 Enerji karşılığında hacker aramak için dokunun:", "Tap to search hacker for an energy:", "pcDWHackersEnerjiKarsiligindaAramakIcinDokununText");
        y.Sabit("Hacker Ara", "Search Hacker", "pcDWHackersEnerjiKarsiligindaAramaButtonText");
        y.Sabit("Aranıyor...", "Searching...", "pcDWHackersAraniyorAnimasyonText");
        // This row and the next two each serve two labels, one for the hacker found and one in the
        // detail panel, so an edit changes both places.
        y.Sabit("Hacker seviyesi:", "Hacker's level:", "pcDWHackersBulunanHackerHackerSeviyesiYText", "pcDWHackerDetayPanelHackerSeviyesiYText");
        y.Sabit("Gizlilik yüzdesi:", "Privacy percentage:", "pcDWHackersBulunanHackerGizlilikYuzdesiYText", "pcDWHackerDetayPanelGizlilikYuzdesiYText");
        y.Sabit("Siber bilgi seviyesi:", "Cyber level of knowledge:", "pcDWHackersBulunanHackerSiberBilgiSeviyesiYText", "pcDWHackerDetayPanelSiberBilgiSeviyesiYText");
        y.Sabit("Konuşma Başlat", "Start Conversation", "pcDWHackersBulunanHackerKonusmaBaslatButtonText");
        y.Sabit("Tekrar Ara", "Search Again", "pcDWHackersBulunanHackerTekrarAraButtonText");
        y.Sabit("Hedef şirketi seçin:", "Select the target company:", "pcDWHackersHackerKonusmaHedefSirketSecinYText");
        // From here the conversation labels begin with pcDWHacker, while the target-company row
        // above begins with pcDWHackers. Names are plain strings, so the compiler will not catch a
        // mixed-up prefix.
        y.Sabit("Seçimi Onayla", "Confirm Selection", "pcDWHackerHackerKonusmaSecimiOnaylaButtonText");
        y.Sabit("Tek seferlik ödenecek parayı girin:", "Enter the one-time payable:", "pcDWHackerHackerKonusmaTekSeferklikOdenecekParayiGirinYText");
        y.Sabit("İsterseniz başarı şansını elmas harcayarak arttırın:", "If you want, increase your chances of success by spending diamonds:", "pcDWHackerHackerKonusmaElmasSecinYText");
        y.Sabit("Hedefteki şirkete ait verilerin yüzde kaçını istediğinizi seçin:", "Select what percentage of data you want for the targeted company:", "pcDWHackerHackerKonusmaVeriYuzdesiSecinYText");
        y.Sabit("İsterseniz saldırı başarılı olursa gelecek paradan pay verin:", "If the attack is successful, give it a share of the money to come:", "pcDWHackerHackerKonusmaVerilecekPaySecinYText");
        y.Sabit("Teklif Sun", "Propose", "pcDWHackerHackerKonusmaTeklifSunButtonText");
        y.Sabit("Hedef alınan şirket:", "Targeted company:", "pcDWHackerDetayPanelHedefAlinanSirketYText");
        y.Sabit("Sonuçlanmasına kalan gün:", "The day before it is concluded:", "pcDWHackerDetayPanelSonuclanmasinaKalanGunYText");
        y.Sabit("İptal Et", "Cancel", "pcDWHackerDetayPanelIptalEtButtonText");
        y.Sabit("Başarı şansı:", "Chance of success:", "pcDWHackerDetayPanelBasariSansiYText");
        // The conversation asks for this percentage in a full sentence; the detail panel restates
        // it as a short caption, hence two rows for one term of the deal.
        y.Sabit("Verilerin yüzde kaçı alınacak:", "Percentage of data to stole:", "pcDWHackerDetayPanelYuzdeKaciAlinacakYText");
        y.Sabit("Verilecek pay yüzdesi:", "Percentage of share to be given:", "pcDWHackerDetayPanelPayYuzdesiYText");
    }
}
