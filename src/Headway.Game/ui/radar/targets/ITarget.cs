namespace RadarComponents;

/// <summary>Something that radars show.</summary>
public interface ITarget
{
    string IdTarget { get; }

    Sprite? DefaultIcon { get; }

    List<TypeIconTarget> IconsTarget { get; }

    Node TransformTarget { get; }

    void OnTargetEnable();

    void OnTargetDisable();
}

/// <summary>A target's icon for one kind of marker.</summary>
public sealed record TypeIconTarget(string idType, Sprite iconTarget);
