namespace TorvanX.Tests;

/// <summary>The ways in which a <see cref="ScriptedServer"/> can fail a path.</summary>
public enum ServerFault
{
    /// <summary>Cuts the connection without an answer.</summary>
    Refused,

    /// <summary>Stays silent until the client gives up.</summary>
    NoAnswer,

    /// <summary>Status 500 without a body.</summary>
    Status500,

    /// <summary>Status 200 with a web page, as a captive portal answers.</summary>
    Html,

    /// <summary>Status 200 without a body.</summary>
    EmptyBody,

    /// <summary>Status 401 with the error "ErrorInvalidSession".</summary>
    InvalidSession,
}
