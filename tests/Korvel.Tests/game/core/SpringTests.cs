/*
 * Checks two springs by their numbers: one against a brute-force simulation, the other against a
 * result worked out by hand.
 */
namespace Korvel.Tests;

public class SpringTests
{
    [Theory]
    [InlineData(6, 0.3f)]
    [InlineData(6, 1)]
    [InlineData(6, 2.5f)]
    [InlineData(6, -1)]
    public void An_advanced_spring_matches_a_finely_stepped_oscillator_even_in_long_frames(float omega, float zeta)
    {
        var spring = new AdvancedVector3Spring { m_angularFreq = omega, m_damp = zeta, target = new(0, 0, 10), vel = new(0, 0, -4) };
        double position = 0, velocity = -4;
        // 500,000 steps of a millionth make the same 0.5 seconds as the two updates below.
        // Negative damping counts as zero in the reference.
        for (var i = 0; i < 500_000; i++)
        {
            velocity += (omega * omega * (10 - position) - 2 * Math.Max(zeta, 0) * omega * velocity) * 1e-6;
            position += velocity * 1e-6;
        }

        spring.Update(0.2f);
        spring.Update(0.3f);

        Assert.Equal(position, spring.value.Z, 0.01);
        Assert.Equal(velocity, spring.vel.Z, 0.01);
    }

    [Fact]
    public void A_plain_spring_with_full_damping_forgets_its_velocity()
    {
        var spring = new Spring { m_angularFreq = 2, m_damp = 1, target = 5, vel = 100 };

        spring.Update(0.1f);

        // The starting 100 leaves no trace: 2 × (5 − 0) = 10, and 10 × 0.1 = 1.
        Assert.Equal((10f, 1f), (spring.vel, spring.value));
    }
}
