namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>The one way to the product-analytics service. It works the same while that is inactive or absent.</summary>
public static class ProductAnalytics
{
    /// <summary>Begins every log line about the service.</summary>
    public const string Tag = "[ProductAnalytics]";

    /// <summary>Nothing is buffered or retried here, and an error of the service reaches the caller.</summary>
    /// <param name="payload">One of the records beside this class.</param>
    public static void Report(string name, object payload)
    {
        string json = RecordJson.Write(payload);
        Log.Info($"{Tag} {name}: {json}");

        var service = PerRun.Get<IProductAnalytics>();
        service?.ReportEvent(name, json);
        service?.SendEventsBuffer();
    }
}
