using System.Text.Json;

namespace Strovane.Game.Norvex.IPGeolocation;

/// <summary>Asks which privacy law applies at the player's network address. One of its two callbacks always runs.</summary>
public sealed class IPGeolocationRequest : Component
{
    public delegate void RequestCompletion(IPLocApplicableLaw law);

    public delegate void RequestFailure(string error);

    public void GeolocateUser(RequestCompletion completion, RequestFailure failure)
    {
        Log.Debug("IP Geolocation request start...");
        Http.Get(this, App.Service<ServiceSettings>().GeolocationServer.TrimEnd('/') + "/iploc/", answer =>
        {
            if (answer.IsSuccess)
                RequestSucceed(answer.Text, completion, failure);
            else
                RequestFailed(answer.Error ?? $"HTTP {answer.Status}", failure);
        });
    }

    private static void RequestSucceed(string content, RequestCompletion completion, RequestFailure failure)
    {
        IPLocApplicableLaw? found;
        try
        {
            found = JsonSerializer.Deserialize<IPLocApplicableLaw>(content);
        }
        catch (JsonException unreadable)
        {
            RequestFailed(unreadable.Message, failure);
            return;
        }

        // A law is saved for good, so an answer that names none must not stand in for one.
        if (found?.law is null)
        {
            RequestFailed("The answer names no law.", failure);
            return;
        }

        Log.Debug($"IP Geolocation request succeed with law: {found.law}");
        completion(found);
    }

    private static void RequestFailed(string error, RequestFailure failure)
    {
        Log.Debug($"IP Geolocation request failed: {error}");
        failure(error);
    }
}
