using Kurucu.Platform;

namespace Kurucu;

/// <summary>Turns the sky dial behind the office window, a full turn every 150 seconds, while the game runs.</summary>
public class Zaman : Component
{
    public const float DereceSaniye = 2.4f;
    /// <summary>The dial turns about the line through y 0, z 250 along the x axis.</summary>
    public const float EksenY = 0f, EksenZ = 250f;

    public override void Update(float dt)
    {
        if (OyunAyarlari.oyunDurduruldumu) return;
        gameObject.RotateAroundX(EksenY, EksenZ, DereceSaniye * dt);
    }
}
