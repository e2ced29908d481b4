using Kurucu.Platform;

namespace Kurucu;

/// <summary>Turns the loading scene's sun-and-moon arm about its pivot, 10 degrees a second.</summary>
public class LoadGunesAy : Component
{
    public override void Update(float dt) => gameObject.RotateAroundX(0f, 250f, 10f * dt);
}
