namespace Warden.Playtest;

/// <summary>The warden's hands in every shape, as the player sees them and from the thumb's side.</summary>
public sealed class ArmSheet : Scene
{
    private const int Columns = 3;

    protected override void Build()
    {
        Lighting = new() { ShadowArea = null };
        Add(new Camera { IsOrthographic = true, OrthographicSize = 0.75f }).Node.At(0, 0, -3);

        var shapes = typeof(HandShape).GetProperties().Where(shape => shape.GetMethod!.IsStatic);
        foreach (var (index, property) in shapes.Index())
        {
            var shape = (HandShape)property.GetValue(null)!;
            var (row, column) = Math.DivRem(index, Columns);

            // Each row stands before the sleeves of the row above.
            var cell = Put(new Node(property.Name).At(0.37f * (column - 1), 0.48f - 0.48f * row, -0.6f * row));
            cell.Put(WardenArm.Left(shape).At(-0.09f, 0).Turned(-62, 0, 0));
            cell.Put(WardenArm.Right(shape).At(0.1f, 0).Turned(-75, 0, -100));
            cell.Put(
                new UiRect(400, 80)
                    .With(new Label(property.Name, new TextStyle(64, Color.White).Outlined(Palette.Ink)))
                    .InWorld(0.2f)
                    .At(0, -0.13f, -0.3f)
            );
        }
    }
}
