/*
 * Checks how many particles an emitter holds over time, when it ends and that it runs without
 * allocating. Burst gives ten particles at once that live half a second, and Stream gives twenty a
 * second that live two. Each test places an emitter through Place and steps the runtime.
 */
namespace Korvel.Tests;

public class ParticleEmitterTests : BareRuntime
{
    static readonly ParticleSpray Burst = new(Mesh.Quad) { Burst = 10, Life = (0.5f, 0.5f) };
    static readonly ParticleSpray Stream = new(Mesh.Quad) { Rate = 20, Life = (2, 2) };

    [Fact]
    public void An_effect_that_is_created_and_played_in_one_frame_bursts_once_then_removes_itself()
    {
        var emitter = Place(new() { Sprays = [Burst], PlayOnEnable = true, DestroyWhenDone = true });
        // Enabling has already begun the effect, so a second start in the same frame must not make
        // it 20 particles.
        emitter.Play();

        Run(0.4f);
        Assert.Equal(10, emitter.ParticleCount);

        Run(0.2f);
        Assert.False(emitter.Exists());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void A_stream_keeps_its_rate_at_any_frame_rate_and_its_particles_outlive_a_stop(int framesPerSecond)
    {
        var emitter = Place(new() { Sprays = [Stream], PlayOnEnable = true });
        Step(framesPerSecond, 1f / framesPerSecond);
        emitter.Stop();

        Run(0.5f);
        // One second at 20 a second gives 20, or 19 if rounding of the frame lengths holds back
        // the last. None has reached its two seconds yet.
        Assert.InRange(emitter.ParticleCount, 19, 20);

        Run(2);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Playing_again_adds_a_burst_and_switching_off_leaves_nothing_for_the_next_use()
    {
        var emitter = Place(new() { Sprays = [Burst] });
        for (var i = 0; i < 3; i++)
        {
            emitter.Play();
            Step();
        }
        Assert.Equal(30, emitter.ParticleCount);

        emitter.Owner.SetActive(false);
        // Playing while switched off must not be remembered and come out when the object is
        // switched on again.
        emitter.Play();
        emitter.Owner.SetActive(true);
        Step();
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_running_stream_allocates_nothing()
    {
        Place(new() { Sprays = [Stream, Burst], PlayOnEnable = true });
        // Three seconds outlast the longest life, so the stream has settled at about 40 particles
        // before the count of bytes begins.
        Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static ParticleEmitter Place(ParticleEmitter emitter) => Stage.Spawn("Effect").Add(emitter);
}
