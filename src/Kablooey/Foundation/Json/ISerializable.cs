using System.Globalization;
using Tree = System.Collections.Generic.Dictionary<string, object>;

namespace Kablooey.Foundation;

/// <summary>A record that turns into a tree of dictionaries, lists and plain values, and back.</summary>
public interface ISerializable
{
    Tree Serialize();

    void Deserialize(Tree dictionary);
}
