/*
 * Turns each train into a JPEG for the menus. Render sets up the hall and one camera, then builds,
 * shoots and destroys the trains one at a time, so that no picture has two in it. Shrink takes the
 * PNG that each shot leaves and replaces it with a smaller JPEG of the same name.
 */
using SkiaSharp;

namespace Headway.Playtest;

/// <summary>Renders the pictures that the menus show of the trains, to be kept in assets/trains/pictures.</summary>
public static class TrainPictureGallery
{
    private const int JpegQuality = 88;

    [Gallery("train-pictures")]
    public static void Render(Player player)
    {
        // The hall lights the train and shows in its paint, but the camera does not see it.
        var studio = player.OpenStudio();
        studio.Add(MenuHall.Build());
        MenuHall.SetAtmosphere();
        Quality.Level = Quality.Highest;
        var camera = studio.AddChild("camera", TrainPictures.View.Eye);
        camera.LookAt(TrainPictures.View.Aim);
        camera.Add(new Camera
        {
            FieldOfView = TrainPictures.FieldOfView,
            LayerMask = 1 << TrainPictures.Layer,
            Background = TrainPictures.Backdrop,
        });

        foreach (var train in TrainFiles.All)
        {
            var cars = StandingTrain.Build(train);
            cars.Head.Cab!.Destination.Text = train.Livery.Number;
            // The camera draws this layer alone, so a node left out would be missing from the
            // picture. Inactive nodes are moved as well.
            foreach (var node in cars.Root.Branch(includeInactive: true)) node.Layer = TrainPictures.Layer;
            studio.Add(cars.Root);
            player.Frames();
            player.Shoot(train.Id);
            Shrink(Path.Combine(player.Options.Text("pictures")!, train.Id));
            cars.Root.Destroy();
        }
    }

    /// <summary>
    /// Takes a path without its extension. The PNG is deleted last, so it is still there if
    /// decoding or writing throws. The resize does not keep proportions: a shot shaped differently
    /// from the target size comes out stretched.
    /// </summary>
    private static void Shrink(string path)
    {
        using (var shot = SKBitmap.Decode(path + ".png"))
        {
            var size = new SKSizeI(TrainPictures.Width, TrainPictures.Height);
            using var small = shot.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            using var jpeg = small.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            File.WriteAllBytes(path + ".jpg", jpeg.ToArray());
        }
        File.Delete(path + ".png");
    }
}
