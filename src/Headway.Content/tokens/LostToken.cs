namespace Headway.Content;

/// <summary>The hunted token where it lies: it turns in the air over a platform, with a glory behind it.</summary>
internal static class LostToken
{
    private const float Scale = 0.6f;

    /// <summary>Over the centre of the token, so that its marker stands just clear of the rim even up close.</summary>
    private const float MarkerRise = 0.5f;

    private static readonly float[] Heights = [1.05f, 1.2f, 1.35f];

    /// <summary>The origin is on the platform.</summary>
    public static Node Build()
    {
        var module = new Node("lost token");
        var spinner = new Node("spinner") { LocalScale = new Vector3(Scale) }
            .With(new RotationTween { To = new Vector3(0, 360, 0), Duration = 4, Style = TweenStyle.Loop });
        var item = new Node("token").With(spinner, Glory())
            .With(new GameTokenView { pointSpawnToken = spinner, missingTokenBlueprint = new Blueprint(Placeholder) });
        item.AddChild("marker", Vector3.UnitY * MarkerRise)
            .With(FootTargets.Marker("token", TokenPictures.Mark)).With<TargetForceDisable>();
        return module.With(item)
            .With(new RandomizePositionItem
            {
                positions = [.. Heights.Select(height => module.AddChild("height", Vector3.UnitY * height))],
                itemObject = item,
            })
            .With(new BoxVolume { IsTrigger = true, Size = new Vector3(1.1f, 2, 1.1f), Centre = Vector3.UnitY })
            .With(new TokenTriggerGame
            {
                objectToDeactivate = item,
                windowTokenView = WindowCatalogue.Asset(WindowIds.TokenFound),
            });
    }

    private static Node Glory()
    {
        const int Pixels = 256;
        var glory = new Node("glory").With<LookAtPlayer>();
        if (!Device.Draws) return glory;

        var rays = Texture.Painted(
            Pixels, Pixels, canvas => canvas.Rays(new Vector2(Pixels / 2f), Pixels / 2f, Theme.Gold, 14));
        var light = new Material { Texture = rays, Blend = Blend.Additive, IsUnlit = true, IsTwoSided = true };
        var wheel = new Node("rays") { LocalPosition = -Vector3.UnitZ * 0.3f, LocalScale = new Vector3(1.7f) }
            .With(new Model(Mesh.Square, light))
            .With(new RotationTween { To = new Vector3(0, 0, 360), Duration = 24, Style = TweenStyle.Loop });
        return glory.With(wheel);
    }

    /// <summary>A plain gold blank, for when the models could not be loaded.</summary>
    private static Node Placeholder() => Shape.Of(mesh => mesh.Use(Surfaces.Glowing, Theme.Gold)
            .Cylinder(-Vector3.UnitZ * 0.04f, Vector3.UnitZ * 0.04f, TokenMint.MetresAcross / 2, sides: 32))
        .AttachTo(new Node("placeholder"));
}
