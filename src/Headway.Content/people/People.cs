namespace Headway.Content;

/// <summary>Makes animated people. A figure's node is on the floor between its feet, and faces along +z.</summary>
public static class People
{
    /// <summary>How far behind its node a seated figure's hips are.</summary>
    public const float SeatDepthMetres = Manner.SeatDepthMetres;

    /// <summary>A camera this close to someone at the controls is looking through their eyes.</summary>
    internal const float OwnEyesMetres = 0.7f;

    /// <summary>People are not solid, and the player who walks through one should not see them from inside.</summary>
    private const float BrushingPastMetres = 0.08f;

    /// <summary>Seated, with his hands on the desk.</summary>
    public static Node Driver() => AtControls("driver", Wardrobe.Driver, null);

    /// <param name="controls">Where the right hand rests, from the shoulder; by default on a middling desk.</param>
    public static Node Driver(Look look, Vector3? controls = null) => AtControls("driver", look, controls);

    /// <summary>The bear who sits in for the driver.</summary>
    public static Node Mascot(Vector3? controls = null) => AtControls("mascot", Wardrobe.Mascot, controls);

    public static Node DepotWorker() => Standing(Wardrobe.DepotWorker);

    /// <summary>Waits, and walks or runs when its node is moved.</summary>
    public static Node Standing(Look look) => Animated("person", look, isDriving: false);

    public static Node Seated(Look look) => Sat(Standing(look));

    private static Node AtControls(string name, Look look, Vector3? controls) =>
        Sat(Animated(name, look, isDriving: true, controls));

    private static Node Sat(Node person)
    {
        person.Require<MotionPlayer>().SetBool(PersonMotion.Sit, true);
        return person;
    }

    private static Node Animated(string name, Look look, bool isDriving, Vector3? controls = null)
    {
        var manner = new Manner(look)
        {
            IsDriving = isDriving,
            Controls = controls ?? Manner.OnControls,
        };
        var motion = new PersonMotion(look, manner);
        motion.Rewind();
        var node = new Node(name).With(new MotionPlayer { Motion = motion });
        if (Device.Draws) Figure.Of(look).AttachTo(node, motion.Bones, isDriving ? OwnEyesMetres : BrushingPastMetres);
        return node;
    }
}
