/*
 * Checks the shipped sound clips as raw float samples, with no sound card. Two tests measure the
 * clips alone: the effects for loudness and quiet edges, the music for a smooth loop. The third
 * plays them together through a headless host, whose mixer it calls directly for the blended
 * samples.
 */
namespace Runnel.Tests;

public sealed class SoundClipTests
{
    /// <summary>A jump between two samples that is smaller than this is not heard as a click.</summary>
    private const float UNHEARD = 0.001f;

    private static readonly SoundConfig s_Clips = Sounds.Config;
    private static readonly AudioClip[] s_Effects =
        [s_Clips.rotatePipe, s_Clips.waterFlow, s_Clips.target, s_Clips.win];

    [Fact]
    public async Task EveryEffectIsHeardAndBeginsAndEndsInSilence()
    {
        foreach (AudioClip clip in s_Effects)
        {
            float[] samples = await clip.Samples;
            // The root mean square gives the average loudness, so a clip with one lone peak in
            // silence still fails.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.1f);
            Assert.InRange(samples[..2].Concat(samples[^100..]).Max(MathF.Abs), 0, UNHEARD);
        }
    }

    [Fact]
    public async Task TheMusicRunsThroughItsSeamAsSmoothlyAsJustBeforeIt()
    {
        float[] music = await s_Clips.background.Samples;
        Assert.True(music.Length >= 30 * AudioClip.SAMPLE_RATE);

        // A cut shows as a kink: a sample far from the middle of its neighbours.
        float usual = Enumerable.Range(-500, 490).Max(KinkAt);
        // The kinks centred on the last and first samples are the two that straddle the seam.
        Assert.InRange(MathF.Max(KinkAt(-1), KinkAt(0)), 0, 2 * usual);
        // Were the music silent at its end, the kinks there would be zero and the comparison would
        // prove little.
        Assert.InRange(music[^500..].Max(), 10 * UNHEARD, 1);

        // Samples 0.1, 0.2, 0.3 give 0, while 0.1, 0.5, 0.3 give 0.6.
        float KinkAt(int i) => MathF.Abs(At(i - 1) + At(i + 1) - (2 * At(i)));
        // Wraps round the loop, so -1 is the last sample.
        float At(int i) => music[(i + music.Length) % music.Length];
    }

    [Fact]
    public async Task AFloodOfEverySoundAtOnceIsNotEvenBentByTheMixer()
    {
        AudioClip[] clips = [s_Clips.background, .. s_Effects];
        await Task.WhenAll(clips.Select(clip => clip.Samples));
        using var folder = new TemporaryFolder();
        using var host = new ListeningHost(new HostOptions { DataFolder = folder.Path });
        // Starts 85 sources, 81 of them the water.
        foreach (AudioClip clip in clips.Concat(Enumerable.Repeat(s_Clips.waterFlow, 80)))
        {
            var source = new AudioSource { Clip = clip, IsLooping = clip == s_Clips.background };
            new SceneObject("Sound").Add(source).Play();
        }

        float[] heard = ListeningHost.Listen(seconds: 3);
        Assert.InRange(heard[0], -UNHEARD, UNHEARD);
        // The lower bound fails a mix that is nearly silent.
        Assert.InRange(heard.Max(MathF.Abs), 0.2f, 0.7f);
    }

    private sealed class ListeningHost : Host
    {
        public ListeningHost(HostOptions options)
            : base(options, _ => { }) => Audio.IsConnected = true;

        public static float[] Listen(int seconds)
        {
            float[] samples = new float[seconds * AudioClip.SAMPLE_RATE];
            Audio.Mix(samples);
            return samples;
        }

        protected override Texture CaptureScreen() => throw new NotSupportedException();

        protected override void Open(Uri address) => throw new NotSupportedException();
    }
}
