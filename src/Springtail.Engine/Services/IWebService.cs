using System.Threading;

namespace Springtail.Engine.Services;

/// <summary>HTTP GET. The game calls <see cref="Web"/>, which checks the address first.</summary>
public interface IWebService
{
    bool IsReachable { get; }

    /// <summary>Never throws: whatever goes wrong is in the reply.</summary>
    Task<WebReply> Get(Uri address, CancellationToken cancellation);
}
