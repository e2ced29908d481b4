using Kurucu.Platform;

namespace Kurucu;

/// <summary>The notification list inside the desktop's notification popup.</summary>
public static class pcNotificationSystemLayout
{
    public static void Build(GameObject pcNotificationPanel, pcNotificationSystem n)
    {
    }
}
