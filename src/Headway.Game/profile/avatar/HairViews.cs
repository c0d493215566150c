/*
 * Connects the hair buttons and the variant label to the avatar's HairModule. The base class looks
 * the module up when the container reports an avatar, or at once on enabling if one is already
 * there. Subclasses must therefore call the base OnEnabled and OnDisabled.
 */
namespace Tavrel.Features.AvatarCharacter;

/// <summary>Finds the avatar's hair module.</summary>
public abstract class HairProvider : BaseProviderAvatar
{
    protected HairModule? hairController;

    protected override void OnContainerInited() =>
        hairController = container.Avatar?.Modules.OfType<HairModule>().FirstOrDefault();
}

/// <summary>Steps to the next or the previous hair style.</summary>
public sealed class ButtonHairSelect : HairProvider
{
    public bool isNext;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Node.Require<Button>().Clicked += OnButtonClicked;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Node.Require<Button>().Clicked -= OnButtonClicked;
    }

    private void OnButtonClicked() => hairController?.SelectHair(isNext);
}

/// <summary>Shows which of the hair styles is chosen.</summary>
public sealed class IndexHairView : HairProvider
{
    /// <summary>Gives the avatar time to appear.</summary>
    private const float StartSeconds = 0.25f;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(Begin());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Ends a wait still running, so that Begin cannot subscribe after the removal below.
        StopRoutines();
        hairController?.onHairChanged -= OnIndexUpdated;
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.RealSeconds(StartSeconds);
        // If no module was found by now, the label stays unchanged until the view is enabled
        // again.
        if (hairController == null) yield break;
        OnIndexUpdated();
        hairController.onHairChanged += OnIndexUpdated;
    }

    /// <summary>
    /// Begin checks hairController before the first call. Index 0 with a last index of 4 reads as
    /// 1/5.
    /// </summary>
    private void OnIndexUpdated() =>
        Node.Require<Label>().Text = Variants.Label(hairController!.CurrentIndexHair, hairController.CountItems);
}
