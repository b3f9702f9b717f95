/*
 * Holds one answer of the backend and checks it: Ok returns the body for further reading, and
 * IsRefused expects a complete error record.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

internal sealed record Reply(HttpStatusCode Status, JsonNode Body)
{
    public bool IsOk => Status == HttpStatusCode.OK;

    public JsonNode Ok()
    {
        Assert.True(IsOk, $"{Status}: {Body.ToJsonString()}");
        return Body;
    }

    public void IsRefused(string error)
    {
        // Only client errors count as refusals, so a server fault fails here.
        Assert.InRange((int)Status, 400, 499);
        Assert.Equal(error, Body.Text("error"));
        Assert.Equal((int)Status, Body.Number("code"));
        Assert.NotEmpty(Body.Text("status"));
        Assert.NotEmpty(Body.Text("errorMessage"));
    }
}
