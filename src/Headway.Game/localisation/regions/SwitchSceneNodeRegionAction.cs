namespace ForgeDev.PreciseRegion;

/// <summary>Applies the default unit, and over it the first unit of the player's country.</summary>
public class SwitchSceneNodeRegionAction : AbstractRegionAction<SceneNodeUnit>
{
    public override void Action()
    {
        base.Action();
        if (regionUnits.Find(unit => unit.region == GetDeviceRegion.GetCountryCode()) is { } match) SetUnit(match);
    }

    protected override void SetDefault() => SetUnit(defaultUnit);

    protected virtual void SetUnit(SceneNodeUnit unit) => unit.Apply();
}
