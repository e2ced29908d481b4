/*
 * Checks that a lookup by name returns the first match in depth-first tree order after objects are
 * added, moved, removed, renamed or handed to another scene. Each test builds its own scene, by
 * hand or through the shared tree helper, changes it and compares by reference, because names
 * repeat. Scene.FindObject looks through what is attached to the scene, while GameObject.Find
 * looks through one object and what lies beneath it, attached or not.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Finding objects by name through the scene's index, as the tree changes under it.</summary>
public class NameIndexTests
{
    /// <summary>root > a(x) > [b(y) > c(x)], d(y); "x" and "y" are each held twice.</summary>
    static (Scene scene, GameObject a, GameObject b, GameObject c, GameObject d) Tree()
    {
        // A depth-first walk meets a, b, c, d in that order, so a comes before c for "x" and b
        // before d for "y"; the expected results rest on this.
        var scene = new Scene("Test");
        var a = scene.Add(new GameObject("x"));
        var b = a.Add(new GameObject("y"));
        var c = b.Add(new GameObject("x"));
        var d = scene.Add(new GameObject("y"));
        return (scene, a, b, c, d);
    }

    [Fact]
    public void Duplicate_names_find_the_first_met_depth_first()
    {
        var (scene, a, b, c, d) = Tree();
        Assert.Same(a, scene.FindObject("x"));
        Assert.Same(b, scene.FindObject("y"));
        // From a subtree the search starts there, the object itself first.
        Assert.Same(b, b.Find("y"));
        // The scene's first "x" is a, but a lies above b, so a search from b has to pass it over
        // and return c.
        Assert.Same(c, b.Find("x"));
        Assert.Same(d, d.Find("y"));
        Assert.Null(d.Find("x"));
        Assert.Same(scene.Root, scene.FindObject("Test"));
    }

    [Fact]
    public void Order_among_duplicates_follows_the_tree_not_the_order_of_adding()
    {
        var scene = new Scene("Test");
        var first = scene.Add(new GameObject("first"));
        var second = scene.Add(new GameObject("second"));
        // The later-placed holder is added first on purpose: its parent comes second under the
        // root, so the order of adding and the order of the tree disagree.
        var late = second.Add(new GameObject("same"));
        var early = first.Add(new GameObject("same"));
        Assert.Same(early, scene.FindObject("same"));
        // Moving the earlier one behind the later reverses it.
        second.Add(early);
        Assert.Same(late, scene.FindObject("same"));
    }

    [Fact]
    public void Removed_objects_and_everything_beneath_them_are_not_found()
    {
        var (scene, a, b, c, d) = Tree();
        scene.Root.Remove(a);
        // Removing a took its child b along, so d is now the first "y".
        Assert.Same(d, scene.FindObject("y"));
        Assert.Null(scene.FindObject("x"));
        // A detached subtree still finds within itself by walking.
        Assert.Same(a, a.Find("x"));
        Assert.Same(c, b.Find("x"));
        // Put back, it is found again.
        scene.Add(a);
        Assert.Same(a, scene.FindObject("x"));
        Assert.Same(d, scene.FindObject("y"));
    }

    [Fact]
    public void A_subtree_built_apart_is_indexed_when_attached()
    {
        var scene = new Scene("Test");
        var panel = new GameObject("panel");
        var button = panel.Add(new GameObject("button"));
        Assert.Null(scene.FindObject("button"));
        scene.Add(panel);
        Assert.Same(button, scene.FindObject("button"));
        var label = button.Add(new GameObject("label"));
        Assert.Same(label, scene.FindObject("label"));
    }

    [Fact]
    public void A_rename_is_followed_and_a_renamed_duplicate_gives_way()
    {
        var (scene, a, b, c, d) = Tree();
        a.name = "renamed";
        Assert.Same(a, scene.FindObject("renamed"));
        // With a renamed, c is the only "x" left and moves up from second match to first.
        Assert.Same(c, scene.FindObject("x"));
        c.name = null;
        Assert.Null(scene.FindObject("x"));
        c.name = "x";
        Assert.Same(c, scene.FindObject("x"));
        // A detached object's rename touches no index.
        scene.Root.Remove(d);
        d.name = "gone";
        Assert.Null(scene.FindObject("gone"));
        Assert.Same(b, scene.FindObject("y"));
    }

    [Fact]
    public void A_name_shared_and_then_left_to_one_object_is_still_found_only_where_it_lies()
    {
        var scene = new Scene("Test");
        var left = scene.Add(new GameObject("left"));
        var right = scene.Add(new GameObject("right"));
        var one = left.Add(new GameObject("n"));
        var two = right.Add(new GameObject("n"));
        var three = right.Add(new GameObject("n"));
        right.Remove(two);
        right.Remove(three);
        // One holder remains, under left. A search from right must still give null, so finding a
        // sole holder is not enough: it also has to lie beneath the object searched from.
        Assert.Same(one, scene.FindObject("n"));
        Assert.Same(one, left.Find("n"));
        Assert.Null(right.Find("n"));
        // Shared again, and back to one through a rename.
        right.Add(three);
        Assert.Same(three, right.Find("n"));
        one.name = "m";
        Assert.Same(three, scene.FindObject("n"));
        Assert.Null(left.Find("n"));
        Assert.Same(one, scene.FindObject("m"));
    }

    [Fact]
    public void Moving_an_object_between_scenes_moves_it_between_indexes()
    {
        var (one, a, _, _, _) = Tree();
        var two = new Scene("Other");
        two.Add(a);
        // Null here also shows that c, the other "x", went along with its ancestor a, though
        // nothing removed a from the first scene explicitly.
        Assert.Null(one.FindObject("x"));
        Assert.Same(a, two.FindObject("x"));
        Assert.Same(two, a.scene);
    }
}
