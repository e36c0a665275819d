using System.Threading;

namespace Springtail.Engine.Services;

/// <summary>HTTP GET. The game calls <see cref="Web"/>, which checks the address first.</summary>
public interface IWebService
{
    bool IsReachable { get; }

    /// <summary>Never throws: whatever goes wrong is in the reply.</summary>
    Task<WebReply> Get(Uri address, CancellationToken cancellation);

    /// <summary>
    /// Like <see cref="Get"/>, but the body goes into <paramref name="into"/> as it arrives, and the reply holds no bytes.
    /// A body longer than <paramref name="mostBytes"/> fails the reply, and what was written of it is to be thrown away.
    /// This one holds the body in memory first; an adapter that talks to a network streams it.
    /// </summary>
    async Task<WebReply> Save(Uri address, Stream into, long mostBytes, CancellationToken cancellation)
    {
        var reply = await Get(address, cancellation).ConfigureAwait(false);
        if (reply.Bytes.Length > mostBytes)
            return WebReply.Failed(WebReply.TooLarge) with { Length = reply.Bytes.Length };
        if (cancellation.IsCancellationRequested)
            return WebReply.Failed("Given up");
        await into.WriteAsync(reply.Bytes, CancellationToken.None).ConfigureAwait(false);
        return reply with { Bytes = [], Length = reply.Bytes.Length };
    }
}
