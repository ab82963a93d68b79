namespace Korvel;

public class ArrowMoverEC : AEntityMoverEC
{
    public static Vector3 Axes => new(Keys.Axis("Horizontal"), 0, Keys.Axis("Vertical"));

    protected override Vector3 ReadInput() => Axes;
}
