/*
 * Builds the six places where furniture is sold, and everything that surrounds each one. Spots
 * lists them, and Spot turns each entry into a controller with three hidden items, three choices,
 * a button, a camera shot and a flourish. Build passes the finished array to the manager and then
 * each controller to MarkUntilBought, which reads its items. CloseUp and Flourish also serve the
 * plant, which is not one of the spots.
 */
namespace Warden;

// The six spots: where they are, what they offer and how they are framed.
public sealed partial class BaseScene
{
    /// <summary>Frames a thing that stands at a place, a little above the middle to clear the choices.</summary>
    private static CameraShot CloseUp(Vector3 place, float size, float yaw)
    {
        // The distance is the same for every subject, so a larger size widens the view instead of
        // moving the camera back.
        const float Distance = 2.8f;
        var aim = Quaternion.Euler(24, yaw, 0);
        var subject = place + Vector3.Up * size * 0.3f;
        float halfHeight = size * ByShape(1.4f, 1.25f, 1.15f);
        // Half the visible height over the distance is the tangent of half the angle. Size 1 with
        // the factor 1.4 gives 1.4 / 2.8 = 0.5, so a view of about 53 degrees.
        return new(
            subject - aim * Vector3.Forward * Distance,
            aim,
            2 * MathF.Atan(halfHeight / Distance) * Maths.ToDegrees
        );
    }

    private BaseCustomizeController[] Spots()
    {
        var top = Vector3.Up * SideboardHeight;
        // Hints uses (int)BaseType.Pc as an index into this array, so the order here has to agree
        // with the enum's numbers.
        return
        [
            Spot(
                BaseType.Chair,
                "CHAIR",
                new(-0.45f, 0, -2.7f),
                size: 1.35f,
                yaw: -14,
                cheapest: 100,
                [() => Props.OfficeChair(), Furniture.Armchair, Furniture.Throne]
            ),
            Spot(
                BaseType.CoffeeMachine,
                "COFFEE",
                CoffeePlace + top,
                size: 0.85f,
                yaw: 4,
                cheapest: 100,
                [CoffeeMakers.Filter, CoffeeMakers.Espresso, CoffeeMakers.Boiler]
            ),
            Spot(
                BaseType.Pc,
                "PC",
                DeskPlace + new Vector3(0.36f, Props.DeskHeight, 0.05f),
                size: 1.15f,
                yaw: 0,
                cheapest: 150,
                [Gadgets.Desktop, Gadgets.Laptop, Gadgets.ControlCentre]
            ),
            Spot(
                BaseType.Shelf,
                "SHELF",
                new(-1.38f, 0, 2.72f),
                size: 1.8f,
                yaw: -14,
                cheapest: 150,
                [() => Props.Shelves(), Furniture.TrophyCase, Furniture.Aquarium]
            ),
            Spot(
                BaseType.Tv,
                "TV",
                TvPlace + top,
                size: 1.65f,
                yaw: 16,
                cheapest: 200,
                [Gadgets.TubeTelevision, Gadgets.FlatTelevision, Gadgets.HomeCinema]
            ),
            Spot(
                BaseType.VideoGameConsole,
                "GAMES",
                new(1.25f, 0, 0.35f),
                size: 1.3f,
                yaw: -5,
                cheapest: 200,
                [Gadgets.GamesConsole, Gadgets.RacingRig, Gadgets.ArcadeCabinet]
            ),
        ];
    }

    /// <param name="items">A plain one and a fine one for coins, then a splendid one for an advertisement.</param>
    private BaseCustomizeController Spot(
        BaseType type,
        string caption,
        Vector3 place,
        float size,
        float yaw,
        int cheapest,
        Func<Node>[] items
    )
    {
        // Calls the builder afresh for the picture, apart from the node placed in the room. With
        // cheapest at 100, the plain item ranges from 100 to 200 and the fine one from 300 to 400.
        BaseCustomizeTypes ForCoins(int item, int least) =>
            new()
            {
                ItemSprite = Snapshot.Of(items[item]()),
                BuyType = BaseBuyType.GameMoney,
                MinPrice = least,
                MaxPrice = least + 100,
            };

        var button = Widgets.IconButton(Icons.Plus, Palette.Good, 165, caption);
        // Needs at least three builders, because items[0] to items[2] are read; a fourth would be
        // placed but have no choice to go with it.
        return Add(
            new BaseCustomizeController
            {
                BaseType = type,
                BaseItems = [.. items.Select(item => Put(item().Merged().At(place).Hidden()))],
                BaseCustomizeTypes =
                [
                    ForCoins(0, cheapest),
                    ForCoins(1, cheapest + 200),
                    new() { ItemSprite = Snapshot.Of(items[2]()), BuyType = BaseBuyType.RewardedVideo },
                ],
                BaseActivateButton = Ui.Put(button.Pivoted(new(0.5f, 0.15f))),
                CameraShot = CloseUp(place, size, yaw),
                ItemParticleEffect = Flourish(place, size),
            }
        );
    }

    /// <summary>
    /// Reads IsBought each frame, so the ring shrinks to nothing without the purchase having to
    /// notify it. The first item's position will do, as a spot's items share one place.
    /// </summary>
    private void MarkUntilBought(BaseCustomizeController spot) =>
        Put(Furniture.DashedRing().At(spot.BaseItems[0].Position))
            .Add(
                new EveryFrame(
                    (ring, time) => (ring.Scale, ring.LocalAngles) = (new(spot.IsBought ? 0 : 1), new(0, 20 * time, 0))
                )
            );

    /// <summary>
    /// One hidden node holds the effects, so a single switch reveals them together, and its scale
    /// multiplies theirs: at size 1 the puff comes to 0.6 * 0.7 = 0.42.
    /// </summary>
    private Node Flourish(Vector3 place, float size) =>
        Put(
            new Node("Flourish")
                .Holding(
                    Effects.Puff().Scaled(0.6f).Playing(),
                    Effects.Sparkle().At(0, 0.4f, -0.3f).Playing(),
                    Effects.Confetti().Scaled(0.5f).Playing()
                )
                .At(place)
                .Scaled(size * 0.7f)
                .Hidden()
        );
}
