/*
 * Loads, saves and clones profiles. A load creates a blank profile of the wanted type, opens the
 * block's layers over the input and lets the serialiser fill the profile from the innermost
 * stream; a save sends the profile out through the same kind of chain. ProcessPreSerialisation has
 * to run before the serialiser, as it turns the live keys into the stored array, and
 * ProcessPostDeserialisation after it, to turn the array back into keys.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Kablooey.Data;

/// <summary>Reads and writes profiles through a block of processors.</summary>
public static class DataIOUtility
{
    private static readonly JsonUtilityProfileSerialiser DefaultSerialiser = new();

    [AllowNull]
    public static IProfileSerialiser ProfileSerialiser
    {
        // The choice lives in the game's state and not in a static field; setting null returns to
        // the default serialiser.
        get => Game.State<Choice>().Serialiser ?? DefaultSerialiser;
        set => Game.State<Choice>().Serialiser = value;
    }

    /// <exception cref="ArgumentException">The name or the sub-folder would leave its folder.</exception>
    public static string GetStoragePath(string name, string extension, string subDirectory) =>
        SafePath.Combine(GetStorageFolder(subDirectory), $"{name}.{extension}".Replace('\\', '/')).Replace('\\', '/');

    public static T? LoadProfile<T>(string path, DataProcessingBlock? processingBlock) where T : DataProfile =>
        (T?)LoadProfile(path, typeof(T), processingBlock);

    public static T? LoadProfile<T>(Stream input, DataProcessingBlock? processingBlock) where T : DataProfile =>
        (T?)LoadProfile(input, typeof(T), processingBlock);

    public static DataProfile? LoadProfile(string path, Type profileType, DataProcessingBlock? processingBlock)
    {
        using var file = File.OpenRead(path);
        return LoadProfile(file, profileType, processingBlock);
    }

    public static DataProfile? LoadProfile(Stream input, Type profileType, DataProcessingBlock? processingBlock)
    {
        // A type that is not a DataProfile gives null before the input is read, whereas unreadable
        // data throws.
        if (CreateProfile(profileType) is not { } profile) return null;

        ThroughLayers(input, processingBlock, (processor, stream) => processor.LoadData(stream), stream =>
        {
            // A false answer becomes an exception, so that it reaches the caller by the same route
            // as a failing layer, after the layers have been closed.
            if (ProfileSerialiser.DeserialiseProfile(stream, profile)) return;
            throw new ProfileSerialiserException(
                $"Unable to deserialise data for profile of type '{profileType}' via the serialiser interface '{ProfileSerialiser}'");
        });
        profile.ProcessPostDeserialisation();
        return profile;
    }

    /// <summary>The old file stays whole unless the new one was written completely.</summary>
    public static void SaveProfile(string path, DataProfile profile, DataProcessingBlock? processingBlock)
    {
        // The whole output is built in memory first, so an error in the serialiser or in a layer
        // is thrown before the file at the path is touched.
        using var bytes = new MemoryStream();
        SaveProfile(bytes, profile, processingBlock);
        DataFolder.Current.Disk.Replace(path, bytes.ToArray());
    }

    public static void SaveProfile(Stream output, DataProfile profile, DataProcessingBlock? processingBlock)
    {
        profile.ProcessPreSerialisation();
        ThroughLayers(output, processingBlock, (processor, stream) => processor.SaveData(stream), stream =>
        {
            if (ProfileSerialiser.SerialiseProfile(stream, profile)) return;
            throw new ProfileSerialiserException(
                $"Unable to serialise the data '{profile}' via the serialiser interface '{ProfileSerialiser}'");
        });
    }

    public static bool CloneProfileFromBase(DataProfile baseProfile, Type profileType, [NotNullWhen(true)] out DataProfile? profile)
    {
        // The copy takes the base profile's own type, which may derive from the requested one; a
        // base that is no instance of the requested type is refused.
        profile = profileType.IsInstanceOfType(baseProfile) ? CreateProfile(baseProfile.GetType()) : null;
        if (profile == null)
        {
            Log.Error($"DataIOUtility is unable to clone the base profile '{baseProfile}' for use as type '{profileType}' "
                + "as they are non-compatible");
            return false;
        }

        baseProfile.ProcessPreSerialisation();
        // Name is a property and the default serialiser carries only fields, so it has to be
        // copied by hand.
        profile.Name = baseProfile.Name;
        // Uses the default serialiser whatever ProfileSerialiser is set to. The copy needs no
        // post-deserialisation step here, as its Lookup is parsed from keyedData on first use.
        return DefaultSerialiser.DeserialiseFromJSON(DefaultSerialiser.GetProfileJSON(baseProfile), profile);
    }

    internal static DataProfile? CreateProfile(Type type) =>
        type.IsAssignableTo(typeof(DataProfile)) ? (DataProfile?)Activator.CreateInstance(type) : null;

    internal static string GetStorageFolder(string subDirectory) =>
        subDirectory.Length == 0 ? DataFolder.Current.Path : DataFolder.Current.PathOf(subDirectory.Replace('\\', '/').TrimEnd('/'));

    /// <summary>Every layer that was opened is closed, innermost first, and only then is the first error passed on.</summary>
    private static void ThroughLayers(
        Stream stream, DataProcessingBlock? block, Func<DataProcessorBase, Stream, Stream> wrap, Action<Stream> use)
    {
        // A stack is walked from the last layer pushed, so closing starts with the innermost. With
        // the block [encryption, compression], gzip must write its tail into the cipher stream
        // before the cipher writes its final block.
        Stack<(DataProcessorBase Processor, Stream Stream)> layers = [];
        ExceptionDispatchInfo? firstError = null;
        Attempt(() =>
        {
            foreach (var processor in block?.Processors ?? [])
            {
                // Each layer wraps the one before, and is pushed only once it has opened, so a
                // failure part of the way leaves just the opened ones to close.
                stream = wrap(processor, stream);
                layers.Push((processor, stream));
            }

            use(stream);
        });
        // Each close has its own attempt, so that one failing does not keep the outer layers from
        // being closed.
        foreach (var layer in layers) Attempt(() => layer.Processor.CloseStream(layer.Stream));
        firstError?.Throw();

        void Attempt(Action step)
        {
            try
            {
                step();
            }
            catch (Exception error)
            {
                // Later errors are often only a result of the first, so they are dropped.
                // Capturing keeps the first one's stack trace for the throw after the closing.
                firstError ??= ExceptionDispatchInfo.Capture(error);
            }
        }
    }

    private sealed class Choice
    {
        public IProfileSerialiser? Serialiser { get; set; }
    }
}
