namespace Kurucu;

public partial class pcMailSystem
{
    // filled in by the pcMailSystem owner
    public static int devamEdenReklamAnlasmasininBittiginiMailAtilacakmi;
    public static int devamEdenReklamAlmaAnlasmasiBittigiMailiAtilacakmi;
}
