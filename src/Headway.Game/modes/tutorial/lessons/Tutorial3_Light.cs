namespace Headway.Game;

/// <summary>The cab light and the headlamps.</summary>
public sealed class Tutorial3_Light : TwoButtonLesson
{
    public required Button lightCabine, lightExterior;
    public required Node clickLight1, clickLight2;

    /// <summary>The start cut scene's outside shots come first.</summary>
    protected override float DelaySeconds => 9f;

    protected override (Button, Node)[] Targets => [(lightExterior, clickLight1), (lightCabine, clickLight2)];
}
