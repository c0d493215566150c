/*
 * Builds the driver in the cab when the component wakes. The look is put together first, from
 * body, uniform and hair, then from the generated head if its files can be read, because
 * People.Driver needs it finished. Where the device draws, the generated head and modelled hair
 * are then fastened to the driver's skeleton.
 */
using Tavrel.Features.AvatarCharacter;
using Tavrel.Features.GenerateFace;

namespace Headway.Content;

/// <summary>Seats the player's driver at the controls, as the save describes them.</summary>
public sealed class CabAvatar : Component
{
    public Look Look { get; private set; } = Wardrobe.Driver;

    /// <summary>Where the hands rest on this cab's desk, from the shoulder.</summary>
    public Vector3? Controls { get; init; }

    protected override void Wake()
    {
        var uniforms = AvatarWardrobe.Uniforms;
        // An unknown uniform id gives the first uniform, whereas an unknown hair id gives null and
        // leaves the hair that Body set.
        var uniform = uniforms.FirstOrDefault(each => each.Id == UniformSelector.UniformId, uniforms[0]);
        var style = AvatarWardrobe.HairStyles.FirstOrDefault(each => each.Id == HairModule.SavedHair);
        Look = uniform.On(AvatarWardrobe.Body(ChangeGender.IsMale));
        Look = style?.On(Look) ?? Look;

        var head = GeneratedHead();
        // Samples the generated face's texture so that the rest of the skin matches it. With no
        // head or no texture this is null, and the look keeps its own skin.
        var skin = head.FirstOrDefault()?.Material.Texture?.ColourAt(HeadSculpt.SkinUv);
        if (head.Count > 0) Look = Look with { BringsOwnHead = true, Skin = skin ?? Look.Skin };

        var driver = Node.Add(People.Driver(Look, Controls));
        // Without a generated head the driver is already complete. The parts below are for drawing
        // alone.
        if (head.Count == 0 || !Device.Draws) return;
        foreach (var part in head) Wear(driver, HeadSculpt.OnSkeleton(part.Mesh), part.Material);
        Wear(driver, HairSculpt.Build(Look), HairSculpt.Material);
    }

    /// <summary>
    /// Missing files and unreadable ones both give an empty list, which Wake takes as no generated
    /// head. Other exceptions pass through.
    /// </summary>
    private static List<Model> GeneratedHead()
    {
        try
        {
            return HeadFiles.Exist ? HeadFiles.Read().GetAllInChildren<Model>(includeInactive: true) : [];
        }
        catch (Exception failure) when (ObjReader.IsBadFile(failure))
        {
            Log.Warning(failure.Message);
            return [];
        }
    }

    /// <summary>
    /// Needs a driver whose MotionPlayer runs a PersonMotion, since the part is bound to that
    /// motion's bones in order to move with the body.
    /// </summary>
    private static void Wear(Node driver, Mesh mesh, Material material)
    {
        var motion = (PersonMotion)driver.Require<MotionPlayer>().Motion!;
        driver.Add(Figure.NearPart(mesh, material, motion.Bones, People.OwnEyesMetres));
    }
}
