/*
 * Pairs a code with an order id and turns both into UTF-8 bytes through RecordJson.
 */
using System.Text;

namespace Vestry.Game.Player.Backend;

public sealed class CreateInvoiceLinkRequest(string universalCode, string orderId)
{
    public string universalCode = universalCode;
    public string orderId = orderId;

    public byte[] ToUTF8Bytes() => Encoding.UTF8.GetBytes(RecordJson.Write(this));
}
