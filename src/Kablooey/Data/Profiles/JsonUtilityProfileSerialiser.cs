/*
 * Uses reflection to turn a profile's public instance fields, inherited ones included, into JSON
 * members named after them, and back. Properties and private fields are not stored, so renaming a
 * public field loses its value in existing files.
 */
using System.Reflection;
using System.Text.Json;

namespace Kablooey.Data;

/// <summary>Writes a profile's public fields as one compact JSON object.</summary>
public sealed class JsonUtilityProfileSerialiser : JsonProfileSerialiser
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public override string GetProfileJSON(DataProfile profile) =>
        JsonSerializer.Serialize(FieldsOf(profile).ToDictionary(field => field.Name, field => field.GetValue(profile)), Options);

    public override bool DeserialiseFromJSON(string text, DataProfile profile)
    {
        try
        {
            if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) is not { } members) return false;
            foreach (var field in FieldsOf(profile))
            {
                // A member that is missing or null leaves the field as the constructor set it, so
                // a newly added field keeps its default with older files.
                if (members.TryGetValue(field.Name, out var member) && member.Deserialize(field.FieldType, Options) is { } value)
                    field.SetValue(profile, value);
            }

            return true;
        }
        catch (JsonException)
        {
            // Fields set before the faulty member keep their new values, so the profile may be
            // half filled when this is false.
            return false;
        }
    }

    /// <summary>
    /// False sorts before true, which puts the fields declared by DataProfile itself ahead of those
    /// of derived types.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(DataProfile profile) =>
        profile.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.DeclaringType != typeof(DataProfile));
}
