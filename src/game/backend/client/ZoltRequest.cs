namespace ZoltNetworking;

/// <summary>The base of every request record; a record's fields are its body's keys, in order.</summary>
public class ZoltRequest
{
    public string _method = "";

    public string ToJson() => FieldJson.Write(this);
}
