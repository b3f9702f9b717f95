namespace ZoltNetworking;

/// <summary>The member name is the verb that is sent.</summary>
public enum HttpMethod
{
    DEFAULT = 0,
    POST = 1,
    GET = 2,
}
