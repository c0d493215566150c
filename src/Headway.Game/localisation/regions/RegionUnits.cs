namespace ForgeDev.PreciseRegion;

/// <summary>Something that applies in one country.</summary>
public abstract class RegionUnit
{
    public string region = "";

    public string Region => region;
}

/// <summary>Nodes to show and to hide in one country.</summary>
public sealed class SceneNodeUnit : RegionUnit
{
    public List<Node> objToActivate = [];
    public List<Node> objToDeactivate = [];

    public IReadOnlyList<Node> ObjToActivate => objToActivate;
    public IReadOnlyList<Node> ObjToDeactivate => objToDeactivate;

    public void Apply() => NodeSwitch.Flip(objToActivate, objToDeactivate);
}

/// <summary>Nodes to show and to hide in any of several countries.</summary>
public class RegionsUnit
{
    public List<string> Regions = [];
    public List<Node> objToActivate = [];
    public List<Node> objToDeactivate = [];

    public void Apply() => NodeSwitch.Flip(objToActivate, objToDeactivate);
}

/// <summary>Nodes to show and to hide in several countries, for one language only.</summary>
public sealed class RegionAndLangUnit : RegionsUnit
{
    /// <summary>The language's name, such as "Russian".</summary>
    public required string NeededLang;
}
