namespace Headway.Content;

/// <summary>Keeps a look in step with a condition that announces no changes.</summary>
internal sealed class Mirror : Component
{
    private bool? shown;

    public required Func<bool> Read { get; init; }
    public required Action<bool> Show { get; init; }

    protected override void LateUpdate()
    {
        var now = Read();
        if (now == shown) return;
        shown = now;
        Show(now);
    }
}
