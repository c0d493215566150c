namespace Headway.Game;

/// <summary>A light that goes for good when anything touches it.</summary>
public sealed class LightsTrain : Component, ITriggerEnter
{
    public void OnTriggerEnter(Volume other) => Node.Destroy();
}
