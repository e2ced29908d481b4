namespace Kurucu;

// filled in by the pcPlayerSuccess owner: completes a key-completed achievement from the computer scene.
public partial class pcPlayerSuccess
{
    public static int Tamamla(int n) => 0;
}
