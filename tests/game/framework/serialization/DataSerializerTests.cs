/*
 * Checks DataSerializer with round trips through bytes, files and XML text, and with input it has
 * to refuse. Successful reads are compared with the source, while refused ones go through
 * AssertFails, which expects null and a single logged error. Replace forges binary data by
 * swapping a type or version name inside real output. The file tests write to SaveFile under
 * App.DataFolder, and the Headless made with the class must exist before they do.
 */
using System.Text;
using System.Xml;

namespace TorvanX.Tests;

public sealed class DataSerializerTests : IDisposable
{
    private readonly Headless _app = new();

    private static string SaveFile => Path.Combine(App.DataFolder, "save");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_cyclic_graph_comes_back_whole_also_from_another_build()
    {
        var margins = new Dictionary<string, Margin[]> { ["page"] = [new Margin(1, 2, 3, 4)] };
        List<object> graph = [margins, new Margin(5, 6, 7, 8), ObjectPlane.XZ, 7, "text"];
        // The list holds itself as element 5, so code that followed references without tracking
        // them would never finish. The copy has to contain itself at the same place.
        graph.Add(graph);
        var bytes = Replace(DataSerializer.SerializeBinaryData(graph)!, "Version=1.0.0.0", "Version=0.9.0.0");

        var copy = Assert.IsType<List<object>>(DataSerializer.DeserializeBinaryData(bytes));

        Assert.Equal(margins, copy[0]);
        Assert.Equal(graph[1..5], copy[1..5]);
        Assert.Same(copy, copy[5]);
    }

    [Theory]
    [InlineData("TorvanX.Pooler")]  // the game's own, but not serializable
    [InlineData("System.Version")]  // serializable, but not the game's
    [InlineData("TorvanX.Absent")]
    public void Bytes_that_name_another_type_create_nothing(string type)
    {
        var bytes = Replace(DataSerializer.SerializeBinaryData(new Margin())!, "TorvanX.Margin", type);

        AssertFails($"{type} is not a type that may be stored", () => DataSerializer.DeserializeBinaryData(bytes));
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_a_failed_one_leaves_it()
    {
        // The long text goes first: if the file were only overwritten from its beginning, the
        // short number would leave old bytes behind it.
        DataSerializer.SerializeBinaryData(new string('x', 1000), SaveFile);
        DataSerializer.SerializeBinaryData(5, SaveFile);

        _app.AllowError("System.Version");
        // The 6 can be stored but the Version cannot, so the save fails on a partly valid list.
        // The file must still hold the 5.
        DataSerializer.SerializeBinaryData(new List<object> { 6, new Version() }, SaveFile);

        Assert.Single(_app.Logged);
        Assert.Equal(DataSerializer.SerializeBinaryData(5), File.ReadAllBytes(SaveFile));
        Assert.Equal(5, DataSerializer.DeserializeBinaryData(SaveFile));
    }

    [Fact]
    public void A_missing_file_is_a_failure_and_a_missing_resource_is_not()
    {
        Assert.Null(DataSerializer.DeserializeXmlInResources<Note>("nothing"));
        // AssertFails wants one log entry in all, so this also proves that the missing resource
        // above logged nothing.
        AssertFails(nameof(FileNotFoundException), () => DataSerializer.DeserializeBinaryData(SaveFile));
    }

    [Fact]
    public void Xml_comes_back_from_a_file_and_from_text()
    {
        var note = new Note { Text = "猫 & <cat>" };

        DataSerializer.SerializeXmlToFile(note, SaveFile);

        Assert.Equal(note, DataSerializer.DeserializeXmlFromFile<Note>(SaveFile));
        Assert.Equal(note, DataSerializer.DeserializeXml<Note>(File.ReadAllText(SaveFile)));
    }

    [Theory]
    [InlineData("<Note><Text>", "XmlException")]
    [InlineData("<Note/><!-- --><Note/>", "XmlException")]
    [InlineData("<Letter/>", "was not expected")]
    [InlineData("<Note xmlns:i='http://www.w3.org/2001/XMLSchema-instance' i:nil='true'/>", "holds no Note")]
    [InlineData("<!DOCTYPE Note [<!ENTITY e 'x'>]><Note><Text>&e;</Text></Note>", "DTD")]
    public void Bad_xml_yields_nothing_and_one_error(string xml, string error) =>
        AssertFails(error, () => DataSerializer.DeserializeXml<Note>(xml));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Data_nested_deeply_enough_to_overflow_the_stack_is_a_failure(bool binary)
    {
        using var stream = new MemoryStream();
        using (var writer = binary ? XmlDictionaryWriter.CreateBinaryWriter(stream) : XmlWriter.Create(stream))
        {
            for (var depth = 0; depth < 100_000; depth++)
                writer.WriteStartElement(nameof(Note));
        }

        // The inner using has flushed the writer by now, and ToArray works even on a closed
        // MemoryStream.
        File.WriteAllBytes(SaveFile, stream.ToArray());

        AssertFails("nested too deeply", () => binary
            ? DataSerializer.DeserializeBinaryData(SaveFile)
            : DataSerializer.DeserializeXmlFromFile<Note>(SaveFile));
    }

    /// <summary>The texts are equally long, so the bytes stay well-formed.</summary>
    private static byte[] Replace(byte[] bytes, string old, string replacement)
    {
        // Latin-1 maps each byte to one character and back, so binary content survives the trip
        // through a string.
        var text = Encoding.Latin1.GetString(bytes);
        // If the old name were absent, the bytes would stay unchanged and the test would prove
        // nothing.
        Assert.Contains(old, text);
        return Encoding.Latin1.GetBytes(text.Replace(old, replacement));
    }

    private void AssertFails(string error, Func<object?> read)
    {
        _app.AllowError(error);
        Assert.Null(read());
        Assert.Equal(LogLevel.Error, Assert.Single(_app.Logged).Level);
    }

    public sealed record Note
    {
        public string Text { get; set; } = "";
    }
}
