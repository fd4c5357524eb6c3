namespace Kablooey.Data;

/// <summary>One layer between a profile's text and its file. Closing a layer leaves the stream beneath it open.</summary>
public abstract class DataProcessorBase
{
    public abstract Stream LoadData(Stream input);

    public abstract Stream SaveData(Stream output);

    public virtual void CloseStream(Stream stream) => stream.Dispose();
}
