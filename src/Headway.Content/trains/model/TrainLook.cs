/*
 * Builds the shapes of one train's head car, wagon and cab on first use and shares them among the
 * cars passed to Dress. Dress adds leaves, bogies, shadow and light, then a body chosen by the
 * kind of car. An ordinary wagon gets two bodies, a middle one and a hidden tail, which
 * CarTail.ShowOn swaps.
 */
namespace Headway.Content;

/// <summary>The meshes of one train, each built when first shown, and the putting of them on a car's nodes.</summary>
internal sealed class TrainLook
{
    private const float BogieDetailMetres = 15;

    private readonly TrainFile train;
    private readonly Lazy<CarShapes> head;
    private readonly Lazy<CarShapes> wagon;
    private readonly Lazy<CabLook> cab;

    public TrainLook(TrainFile train)
    {
        this.train = train;
        Paint = TrainSkins.Of(train).AsBuilt();
        HeadPlan = new CarPlan(train, isHead: true);
        WagonPlan = new CarPlan(train, isHead: false);
        // Runs once, at the first use of its value, by which time the constructor has set the plan
        // and Paint.
        head = new Lazy<CarShapes>(() => new CarShapes(HeadPlan, Paint));
        wagon = new Lazy<CarShapes>(() => new CarShapes(WagonPlan, Paint));
        cab = new Lazy<CabLook>(() => new CabLook(HeadPlan));
    }

    public Material Paint { get; }
    public CarPlan HeadPlan { get; }
    public CarPlan WagonPlan { get; }

    public void Dress(CarModel car)
    {
        var shapes = car.Cab != null ? head.Value : wagon.Value;
        shapes.AttachLeaves(car);
        foreach (var bogie in new[] { car.FrontBogie, car.RearBogie })
        {
            Bogies.Fine.AttachTo(bogie, farthest: BogieDetailMetres, rangeBounds: Bogies.Extent);
            // Beyond a car's middle detail its far body has the bogies, and they go as it comes: the distance counts
            // from the same box, the car's room.
            var room = CarShapes.RoomOf(car.Plan);
            // Restates the room from the bogie's position: with the bogie at z 6, a room from -8
            // to 8 becomes -14 to 2. The bogies must therefore be in place before Dress.
            var roomHere = new Bounds(room.Min - bogie.LocalPosition, room.Max - bogie.LocalPosition);
            Bogies.Coarse.AttachTo(bogie, nearest: BogieDetailMetres, farthest: CarDetail.Middle.Farthest,
                rangeBounds: Bogies.Extent, farthestBounds: roomHere);
        }

        car.Body.Add(new ContactShadow(new Vector2(2.2f, car.Length - 1), fadeMetres: 0.9f, darkness: 0.6f));
        car.Body.AddChild("saloon", new Vector3(0, 2.1f, 0)).Add(new CabinLight
        {
            Size = new Vector3(train.Body.Width, 2.4f, car.Length),
            Colour = train.Saloon.Light,
        });

        if (car.Cab != null)
        {
            // The body goes on first, because ClosesIn looks for the far model among the node's
            // models.
            CarShapes.ClosesIn(shapes.AttachBody(car.Body));
            cab.Value.Dress(car.Cab, car.Body);
        }
        else if (train.Body.IsLocomotive)
        {
            CarShapes.ClosesIn(shapes.AttachBody(car.Body));
        }
        else
        {
            var asMiddle = shapes.AttachBody(car.Body.AddChild("as middle"));
            CarShapes.ClosesIn(asMiddle);
            car.Body.Add(new CarTail { asMiddle = asMiddle, asTail = Tail(car) });
        }
    }

    /// <summary>
    /// Uses the head's shapes and the cab, so dressing an ordinary wagon builds those too.
    /// </summary>
    private Node Tail(CarModel car)
    {
        var tail = car.Body.AddChild("as tail");
        tail.Active = false;
        tail.LocalEuler = new Vector3(0, 180, 0);
        var room = CarShapes.RoomOf(car.Plan);
        // The half turn negates x and z, so the wagon's room is turned likewise, least and
        // greatest changing places: z from -9 to 8 becomes -8 to 9.
        head.Value.AttachBody(tail, new Bounds(
            new Vector3(-room.Max.X, room.Min.Y, -room.Max.Z), new Vector3(-room.Min.X, room.Max.Y, -room.Min.Z)));
        cab.Value.DressTail(tail);
        return tail;
    }
}
