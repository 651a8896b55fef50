/*
 * Reports faults as lines of text, and leaves it to the caller to fail on them. UnfilledFields
 * reflects over the game's behaviours, in the scene and in freshly built resources, and passes
 * each to the recursive Unfilled. ScreenFaults instead judges what is shown at the moment, adding
 * the findings of Covering, HeldPart and HiddenSigns to its own. Both are lazy, so the checks run
 * as the caller enumerates them.
 */
using System.Collections;
using System.Reflection;

namespace Pelmora.Playtest;

/// <summary>Finds, by name, what the content has left unfilled or what does not fit on the screen.</summary>
public static class ContentCheck
{
    /// <summary>The rules' fields that must not be empty but are, in the loaded scene and in a copy of every resource.</summary>
    public static IEnumerable<string> UnfilledFields()
    {
        var nullability = new NullabilityInfoContext();
        var trees = Resources.Paths.Select(path => Resources.Load(path).Build()).Prepend(Runtime.Current.Root);
        // Many copies of one behaviour give the same line, which names only type and field, so
        // repeats are dropped.
        return trees.SelectMany(tree => tree.AllInTree<Behaviour>()).SelectMany(behaviour => Unfilled(behaviour, nullability)).Distinct();
    }

    /// <summary>What is wrong with the interface as it stands.</summary>
    public static IEnumerable<string> ScreenFaults()
    {
        foreach (var label in SwitchedOn.All<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && label.Overflows))
            yield return $"\"{label.Text}\" overflows {label.Node}";
        // Only an untinted image counts; one with another colour may do without a sprite, as a
        // plain patch.
        foreach (var image in SwitchedOn.All<Image>().Where(image => image is { IsRunning: true, Sprite: null } && image.Color == Color.White))
            yield return $"{image.Node} has no picture";
        // Buttons in a scroll view are skipped, as they may be scrolled out of sight. The canvas
        // has its origin in the middle, so the farther edge on each axis is held to half the size
        // plus one unit: with a width of 1000, an edge at 501 passes and one at 502 fails.
        foreach (var button in ScriptedPlayer.ShownButtons.Where(button => button.Node.FindInParents<ScrollView>() is null))
            if (button.Node.Rect.WorldBounds is var box && !Vector2.LessThanOrEqualAll(Vector2.Max(-box.Min.Xy(), box.Max.Xy()), Ui.Size / 2 + Vector2.One))
                yield return $"{button.Node} is off screen";
        foreach (var fault in Covering.Faults())
            yield return fault;
        foreach (var fault in HeldPart.Faults())
            yield return fault;
        foreach (var fault in HiddenSigns.Faults())
            yield return fault;
        foreach (var renderer in MeshRenderer.All.Where(renderer => renderer.Mesh.TriangleCount == 0))
            yield return $"{renderer.Node} has no model";
        foreach (var source in AudioSource.All.Where(source => source is { PlayOnEnable: true, Clip: null }))
            yield return $"{source.Node} has no sound";
    }

    static IEnumerable<string> Unfilled(object owner, NullabilityInfoContext nullability)
    {
        // Ends the recursion at types from other assemblies, such as strings and vectors.
        if (!IsRule(owner.GetType()))
            yield break;
        foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var (value, declared) = (field.GetValue(owner), nullability.Create(field));
            var name = $"{owner.GetType().Name}.{field.Name}";
            if (value is null && declared.ReadState == NullabilityState.NotNull)
                yield return $"{name} is not filled in";

            // An array gives its element type, a generic list its first type argument. Entries are
            // searched in turn, except behaviours, which the walk over the trees reaches by itself
            // and which could refer to each other in a circle.
            var entryState = (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault())?.ReadState;
            foreach (var entry in value as IList ?? Array.Empty<object>())
                if (entry is null && entryState == NullabilityState.NotNull)
                    yield return $"{name} has an empty entry";
                else if (entry is not (null or Behaviour or Enum))
                    foreach (var fault in Unfilled(entry, nullability))
                        yield return fault;
        }
    }

    static bool IsRule(Type type) => type.Assembly == typeof(LevelManager).Assembly;
}
