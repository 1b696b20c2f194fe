using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Tumbrook.Desktop;

/// <summary>Streams the game's mix to the speakers.</summary>
sealed class SoundDevice : IDisposable
{
    /// <summary>Pairs of samples, left and right.</summary>
    const int SamplesPerBuffer = 512;

    /// <summary>About 70 ms in all: enough to ride out a slow frame, little enough to keep hits in time.</summary>
    const int BuffersAhead = 6;

    readonly DynamicSoundEffectInstance _stream = new(AudioMixer.SampleRate, AudioChannels.Stereo);
    readonly float[] _mix = new float[2 * SamplesPerBuffer];
    readonly byte[] _pcm = new byte[2 * SamplesPerBuffer * sizeof(short)];

    SoundDevice() => _stream.Play();

    /// <summary>Null on a machine without sound, where the game plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        AlsaLog.Capture();
        try
        {
            return new SoundDevice();
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("[SoundDevice] There is no sound device; playing in silence.");
            return null;
        }
    }

    /// <summary>Tops the device's queue up; call it once a frame.</summary>
    public void Feed()
    {
        var samples = MemoryMarshal.Cast<byte, short>(_pcm.AsSpan());
        for (int queued = _stream.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            AudioMixer.Mix(_mix);
            for (int i = 0; i < _mix.Length; i++)
                samples[i] = (short)(_mix[i] * short.MaxValue);
            _stream.SubmitBuffer(_pcm);
        }
    }

    public void Dispose() => _stream.Dispose();
}
