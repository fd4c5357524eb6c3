using System.Runtime.InteropServices;

namespace Kablooey.Engine;

/// <summary>A long run of samples to work in, silent at first. Unlike an array, its memory is given back the moment it is disposed.</summary>
public sealed unsafe class SampleBuffer(int length) : IDisposable
{
    private float* _samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => _samples != null ? new(_samples, length) : throw new ObjectDisposedException(nameof(SampleBuffer));

    public void Dispose()
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }
}
