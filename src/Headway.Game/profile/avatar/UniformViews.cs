/*
 * Connects the uniform buttons and the variant label to a UniformSelector, which is searched for
 * in the scene rather than reached through ContainerAvatar. A selector that is assigned or found
 * is kept; otherwise each enabling searches again.
 */
namespace Tavrel.Features.AvatarCharacter;

/// <summary>Finds the scene's uniform selector.</summary>
public abstract class BaseUniformProvider : Component
{
    public UniformSelector? controller;

    protected override void OnEnabled() => controller ??= Scenes.Find<UniformSelector>();
}

/// <summary>Steps to the next or the previous uniform.</summary>
public sealed class ButtonSelectUniform : BaseUniformProvider
{
    public bool isNext;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Node.Require<Button>().Clicked += OnButtonClicked;
    }

    protected override void OnDisabled() => Node.Require<Button>().Clicked -= OnButtonClicked;

    private void OnButtonClicked() => controller?.SetUniform(isNext);
}

/// <summary>Shows which of the uniforms is chosen.</summary>
public sealed class IndexUniform : BaseUniformProvider
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Without a selector there is nothing to subscribe to, and OnDisabled allows for that too.
        if (controller == null) return;
        UpdateView();
        controller.onUniformChanged += UpdateView;
    }

    protected override void OnDisabled() => controller?.onUniformChanged -= UpdateView;

    private void UpdateView()
    {
        Node.Require<Label>().Text = Variants.Label(controller!.CurrentIndexUniform, controller.CountItems);
        // Runs after each label update, so on enabling as well as on a change of uniform.
        FaceSetterCharacter.onChangeShaderMandatory();
    }
}
