/*
 * Checks the order and direction of Euler angles on fixed numbers, then, on generated rotations,
 * that angles and axes lead back to the same rotation.
 */
using CsCheck;

namespace Korvel.Tests;

public class RotationTests
{
    /// <summary>
    /// Multiples of 5 degrees from -180 to 180 land often on right angles, where Euler angles are
    /// not unique.
    /// </summary>
    static readonly Gen<Quaternion> AnyRotation =
        Gen.Select(Gen.Int[-36, 36], Gen.Int[-36, 36], Gen.Int[-36, 36], (x, y, z) => Rotations.Euler(x * 5, y * 5, z * 5));

    [Fact]
    public void Angles_are_applied_z_then_x_then_y_and_a_positive_yaw_turns_right()
    {
        // In a quaternion product the rightmost factor turns first, here Z.
        var oneByOne = Rotations.About(Vector3.UnitY, 70) * Rotations.About(Vector3.UnitX, 20) * Rotations.About(Vector3.UnitZ, 40);

        Assert.True(Rotations.Angle(oneByOne, Rotations.Euler(20, 70, 40)) < 0.01f);
        Assert.True(Vector3.Distance(Vector3.UnitX, Rotations.Euler(0, 90, 0).Turn(Vector3.UnitZ)) < 1e-5f);
    }

    [Fact]
    public void A_rotation_is_recovered_from_its_angles_and_from_its_axes() => AnyRotation.Sample(rotation =>
        Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.1f
        && Rotations.Angle(rotation, Rotations.LookAlong(rotation.Turn(Vector3.UnitZ), rotation.Turn(Vector3.UnitY))) < 0.1f);
}
