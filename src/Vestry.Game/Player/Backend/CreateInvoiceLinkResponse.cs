/*
 * Holds an invoice link's outcome; Failed leaves ok false and orderId null.
 */
namespace Vestry.Game.Player.Backend;

public sealed class CreateInvoiceLinkResponse
{
    public bool ok;
    public string result = "";
    public string? orderId;

    public static CreateInvoiceLinkResponse Failed() => new() { result = "failed" };
}
