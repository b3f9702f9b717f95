/*
 * Checks the two JSON readers and the writer: FieldJson fills the fields of an object that already
 * has its defaults, while RecordJson passes values to a constructor. The private classes at the
 * end are the shapes read and written, and their ToString puts the state into one line to compare.
 */
namespace TorvanX.Tests;

public sealed class JsonTests
{
    private enum Mood { Calm, Cross, Glad }

    [Fact]
    public void Fields_are_written_base_first_and_only_when_public_or_marked() =>
        Assert.Equal(
            """{"name":"<Bé \"q\">","lives":9,"mood":0,"kittens":[{"name":"unnamed"}],"weight":1.5}""",
            FieldJson.Write(new Cat { name = "<Bé \"q\">", kittens = [new Animal()] }));

    /// <summary>
    /// Row one skips "NAME" for its case and "_secret" for lacking the mark, so both defaults stay.
    /// Row two takes an enum by number and keeps the default name on null. Row three turns a number
    /// into text and text into a number.
    /// </summary>
    [Theory]
    [InlineData("""{"mood":"Glad","lives":3,"NAME":"x","_secret":1}""", """unnamed 3 Glad 0 7""")]
    [InlineData("""{"mood":1,"name":null,"kittens":[{},{}],"other":{}}""", """unnamed 9 Cross 2 7""")]
    [InlineData("""{"name":12,"lives":"4"}""", """12 4 Calm 0 7""")]
    public void Fields_are_read_by_their_exact_names_and_otherwise_keep_their_defaults(string json, string expected) =>
        Assert.Equal(expected, FieldJson.Read<Cat>(json)?.ToString());

    /// <summary>
    /// "COUNT" comes first but the exact "count" wins, giving 2. A null label becomes empty text,
    /// and the absent count and parts become 0 and an empty array.
    /// </summary>
    [Theory]
    [InlineData("""{"COUNT":1,"count":2,"Label":"a","parts":[3]}""", "2 a 1")]
    [InlineData("""{"label":null,"other":true}""", "0  0")]
    public void A_constructor_gets_exact_keys_first_and_empty_values_for_the_rest(string json, string shown) =>
        Assert.Equal(shown, RecordJson.Read<Crate>(json)?.ToString());

    /// <summary>
    /// Both readers skip unknown keys, so each well-formed object here carries one bad value for
    /// Cat and one for Crate.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("<html>")]
    [InlineData("""{"lives":1,"count":1""")]
    [InlineData("""{"lives":"many","count":99999999999}""")]
    [InlineData("""{"kittens":{},"parts":[null]}""")]
    [InlineData("""{"mood":"Sleepy","label":[]}""")]
    public void Text_of_another_shape_reads_as_nothing(string json)
    {
        Assert.Null(FieldJson.Read<Cat>(json));
        Assert.Null(RecordJson.Read<Crate>(json));
    }

    private class Animal
    {
        public string name = "unnamed";
    }

    private sealed class Cat : Animal
    {
        /// <summary>
        /// The mark alone lets this private, readonly field be written and read. The unmarked
        /// _secret below stays 7 whatever the text says.
        /// </summary>
        [Serialized] private readonly int lives = 9;
        private readonly int _secret = 7;

        public Mood mood = Mood.Calm;
        public List<Animal> kittens = [];
        public float weight = 1.5f;

        public override string ToString() => $"{name} {lives} {mood} {kittens.Count} {_secret}";
    }

    private sealed class Crate(int count, string label, int[] parts)
    {
        /// <summary>
        /// Trim and Length would throw on null, so this also shows that the constructor got none.
        /// </summary>
        public override string ToString() => $"{count} {label.Trim()} {parts.Length}";
    }
}
