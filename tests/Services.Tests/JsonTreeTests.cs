/*
 * Checks the pure JSON functions by comparing texts: parsing, pruning before a write, setting and
 * getting by path, and checking an answer's bytes. Prune and Set return the resulting tree, which
 * is null when nothing is left to store. Most cases are written with single quotes that become
 * double quotes before parsing, so no case may hold an apostrophe of its own.
 */
using System.Text.Json.Nodes;

namespace Swarmwake.Services.Tests;

/// <summary>What the tree keeps of a value, and where a write below a node lands.</summary>
public sealed class JsonTreeTests
{
    [Theory]
    [InlineData("{'a':null,'b':{},'c':[],'d':{'e':{}}}", "null")]
    [InlineData("[null,null,{}]", "null")]
    [InlineData("[1,null,3,null]", "[1,null,3,null]")]
    [InlineData("[{},2,[[]],{'x':null},5]", "[null,2,null,null,5]")]
    [InlineData(
        "{'a':{'b':null,'c':1},'list':[null,{'k':[null,'v']}]}",
        "{'a':{'c':1},'list':[null,{'k':[null,'v']}]}"
    )]
    [InlineData("{'t':'é \\\"q\\\" \\u0001','n':-1.50e3,'big':123456789012345678901,'f':false}", null)]
    [InlineData("{'a b':1,'key-_9':2,'ü':3}", null)]
    public void Pruning_drops_empty_nodes_and_keeps_every_item_of_an_array_in_its_place(string json, string? kept)
    {
        var value = JsonTree.Parse(json.Replace('\'', '"'));
        // A null expectation means that nothing is dropped. The value's own text is compared, so
        // the spelling of a number such as -1.50e3 is not laid down here.
        var expected = kept == null ? JsonTree.Text(value) : kept.Replace('\'', '"');

        // Taken before pruning, to show at the end that Prune leaves its input unchanged.
        var before = JsonTree.Text(value);

        var pruned = JsonTree.Prune(value, NodePath.Parse("Backup/p1"));

        Assert.Equal(expected, JsonTree.Text(pruned));
        Assert.Equal(before, JsonTree.Text(value));
    }

    /// <summary>
    /// The key in {'a.b':null} would be pruned away and is refused all the same, so dropping a
    /// member does not excuse its key. 1e999 is beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("{'a/b':1}")]
    [InlineData("{'':1}")]
    [InlineData("{'  ':1}")]
    [InlineData("{'a.b':null}")]
    [InlineData("{'\\ud83d\\ude00':1}")]
    [InlineData("[1e999]")]
    public void A_key_or_number_that_cannot_be_stored_is_refused_even_under_a_null(string json) =>
        Assert.Equal(
            Refusal.Invalid,
            Assert
                .Throws<DatabaseException>(() => JsonTree.Prune(JsonTree.Parse(json.Replace('\'', '"')), NodePath.Root))
                .Reason
        );

    [Fact]
    public void A_value_may_reach_the_deepest_key_and_no_further()
    {
        // Fourteen keys, so "o" is the fifteenth and an item in it the sixteenth, the deepest
        // allowed. A seventeenth is refused, even where it holds a null that pruning would drop.
        var at = NodePath.Parse("a/b/c/d/e/f/g/h/i/j/k/l/m/n");
        Assert.NotNull(JsonTree.Prune(JsonTree.Parse("{\"o\":[1]}"), at));
        Assert.Null(JsonTree.Prune(JsonTree.Parse("{\"o\":[{}],\"p\":{\"q\":{}}}"), at));
        Assert.Throws<DatabaseException>(() => JsonTree.Prune(JsonTree.Parse("{\"o\":[[null]]}"), at));
        Assert.Throws<DatabaseException>(() => JsonTree.Prune(JsonTree.Parse("{\"o\":{\"p\":{\"q\":1}}}"), at));
    }

    [Fact]
    public void Writing_into_an_array_replaces_its_item_and_a_null_keeps_the_later_indices()
    {
        var list = JsonTree.Parse("{\"l\":[1,2,3]}");

        list = JsonTree.Set(list, ["l", "1"], null);
        Assert.Equal("{\"l\":[1,null,3]}", JsonTree.Text(list));
        Assert.Equal(3.0, JsonTree.Number(JsonTree.Get(list, "l", "2")));
        list = JsonTree.Set(list, ["l", "1"], JsonValue.Create(9));
        Assert.Equal("{\"l\":[1,9,3]}", JsonTree.Text(list));
        // An index has one spelling, so "01" does not find item 1.
        Assert.Null(JsonTree.Get(list, "l", "01"));

        // The innermost call runs first. Once the last item is null the list holds nothing, and it
        // goes together with the object around it.
        list = JsonTree.Set(JsonTree.Set(JsonTree.Set(list, ["l", "0"], null), ["l", "1"], null), ["l", "2"], null);
        Assert.Null(list);
    }

    [Theory]
    [InlineData("{'a':{'b':[1,'x',null]},'c':true}", null)]
    [InlineData("", "Invalid")]
    [InlineData("{'a':1", "Invalid")]
    [InlineData("[1,]", "Invalid")]
    [InlineData("1 2", "Invalid")]
    [InlineData("'\\uZZZZ'", "Invalid")]
    [InlineData("'\\ud800'", "Invalid")]
    [InlineData("DEEP", "Invalid")]
    [InlineData("{'a':1,'b':2,'c':3}", "TooLarge")]
    public void An_answer_is_checked_whole_before_any_record_is_read_from_it(string json, string? refusal)
    {
        json = json == "DEEP" ? new string('[', NodePath.MaxDepth + 2) + new string(']', NodePath.MaxDepth + 2) : json;
        // The limit of two is for the children of the top value: the first case passes although
        // its inner list has three items.
        var check = () => JsonTree.Check(System.Text.Encoding.UTF8.GetBytes(json.Replace('\'', '"')), mostChildren: 2);

        if (refusal == null)
            check();
        else
            Assert.Equal(Enum.Parse<Refusal>(refusal), Assert.Throws<DatabaseException>(check).Reason);
    }
}
