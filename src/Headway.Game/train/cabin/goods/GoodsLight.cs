/*
 * Listens for LightCabine, which CabineInside raises once its fade has ended, and so changes the
 * goods in one step.
 */
namespace Headway.Game;

/// <summary>Dims goods with the cab's light.</summary>
public sealed class GoodsLight : Component
{
    private const float Lit = 1.2f;
    /// <summary>
    /// SetLight applies a gamma, so 0.5 multiplies the colour by about 0.73.
    /// </summary>
    private const float Dimmed = 0.5f;

    public DimmableMaterial[] GoodsMaterial = [];

    protected override void OnEnabled() => EventAgregator.AddListener("LightCabine", SetLight);

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("LightCabine", SetLight);
        SetLight(true);
    }

    private void SetLight(object isOn)
    {
        foreach (var material in GoodsMaterial) material.SetLight((bool)isOn ? Lit : Dimmed);
    }
}
