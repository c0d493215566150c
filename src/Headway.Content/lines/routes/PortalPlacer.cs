namespace Headway.Content;

/// <summary>Switches the sky and the weather where a course goes into or comes out of the ground.</summary>
public static class PortalPlacer
{
    /// <summary>The sky must be there before the tunnel's mouth shows through the fog.</summary>
    private const float SkyBeforeLeavingMetres = 170f;

    /// <summary>Cameras beside the train still see daylight after its front has gone in.</summary>
    private const float SkyAfterEnteringMetres = 40f;

    public static void Place(Course course)
    {
        foreach (var (track, portal) in course.Portals)
        {
            var skyShift = portal.LeadsOutside ? -SkyBeforeLeavingMetres : SkyAfterEnteringMetres;
            course.PointAt(track, portal.Distance + skyShift)
                .AddAction(new itemSkybox { forward = course.IsForward, SetSkybox = portal.LeadsOutside });
            course.PointAt(track, portal.Distance)
                .AddAction(new itemWeather { Weather = portal.LeadsOutside == course.IsForward });
        }
    }
}
