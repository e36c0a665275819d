/*
 * Checks which redirects HttpWeb follows and how it saves a large download. Loopback servers in
 * the same process give the replies and count the requests, so a test can tell a request that was
 * refused from one that went out and failed. The rule for a single hop is also tested alone
 * through Refusal, without a server. CountingStream takes the place of the file, so that the
 * download's size and memory use can be measured.
 */
using System.Net.Http;
using System.Net.Sockets;
using System.Threading;

namespace Springtail.Services.Tests;

public sealed class HttpWebTests
{
    /// <summary>
    /// A null in the last column means that the redirect must not be followed.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:{port}/document.json", "elsewhere")]
    [InlineData("http://localhost:{port}/document.json", "elsewhere")]
    [InlineData("http://elsewhere.example/document.json", null)]
    [InlineData("http://elsewhere.example:{port}/document.json", null)]
    [InlineData("https://springtail.invalid/news.json", null)]
    [InlineData("file:///etc/hostname", null)]
    public async Task A_redirect_is_followed_only_where_the_first_address_could_have_gone(string location, string? from)
    {
        using var elsewhere = new LoopbackServer(200, """{ "from": "elsewhere" }""");
        var port = new Uri(elsewhere.Url).Port;
        // The port is known only once the other server runs, so it is put into the address here.
        using var first = new LoopbackServer(302, "") { Headers = [$"Location: {location.Replace("{port}", $"{port}")}"] };

        // Every other host is reached on this machine too, so that a request that ought not to go out would be seen here.
        using var web = new HttpWeb(20, 1024, new()
        {
            ConnectCallback = (to, cancel) => Connect(to.DnsEndPoint.Host is "127.0.0.1" or "localhost" ? to.DnsEndPoint.Port : port, cancel),
        });
        var reply = await web.Get(new(first.Url), CancellationToken.None);

        // A count of 0 proves that no request went out, which an error in the reply alone would
        // not.
        Assert.Equal(from is null ? 0 : 1, elsewhere.RequestCount);
        Assert.Equal(from is null ? null : """{ "from": "elsewhere" }""", reply.Error is null ? reply.Text : null);
    }

    [Fact]
    public async Task A_few_redirects_at_most_are_followed()
    {
        using var server = new LoopbackServer(307, "");
        // The server redirects to itself without end, so only the client's limit can stop it.
        server.Headers = [$"Location: {server.Url}?again"];
        using var web = new HttpWeb();

        var reply = await web.Get(new(server.Url), CancellationToken.None);

        Assert.Equal("Too many redirects", reply.Error);
        // The first request is not a redirect, hence the one added to the limit.
        Assert.Equal(HttpWeb.MostRedirects + 1, server.RequestCount);
    }

    /// <summary>
    /// Refusal takes the target first and the current address second, the reverse of the columns
    /// here, and returns null when the hop is allowed. One row has capitals and a final dot in the
    /// host, which must not get it past the check.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/", "https://b.example/", true)]
    [InlineData("http://127.0.0.1/", "https://b.example/", true)]
    [InlineData("http://127.0.0.1/", "http://[::1]/", true)]
    [InlineData("https://a.example/", "http://127.0.0.1/", false)]
    [InlineData("https://a.example/", "http://b.example/", false)]
    [InlineData("https://a.example/", "https://springtail.invalid/news.json", false)]
    [InlineData("https://a.example/", "https://SPRINGTAIL.INVALID./news.json", false)]
    [InlineData("https://a.example/", "ftp://b.example/", false)]
    public void Each_hop_keeps_to_https_or_this_machine_never_goes_down_from_https_and_never_reaches_a_shipped_host(
        string from, string to, bool allowed) =>
        Assert.Equal(allowed, HttpWeb.Refusal(new(to), new(from)) is null);

    /// <summary>
    /// Connects to this machine whatever host was asked for. The stream owns the socket, so
    /// disposing of the stream closes it.
    /// </summary>
    static async ValueTask<Stream> Connect(int port, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(System.Net.IPAddress.Loopback, port, cancel);
        return new NetworkStream(socket, ownsSocket: true);
    }

    const int MiB = 1024 * 1024;

    // A body that says how long it is is refused before it is read; one that does not, as soon as it runs over.
    [Theory]
    [InlineData(32 * MiB, 64 * MiB, true, true)]
    [InlineData(32 * MiB, 64 * MiB, false, true)]
    [InlineData(32 * MiB, 8 * MiB, true, false)]
    [InlineData(32 * MiB, 8 * MiB, false, false)]
    public async Task A_saved_download_streams_to_its_file_and_stops_at_its_limit(int length, int mostBytes, bool sendsLength, bool kept)
    {
        using var server = new LoopbackServer(200, new string('x', length)) { SendsLength = sendsLength };
        using var web = new HttpWeb();
        using var file = new CountingStream();

        // Measured after the server's body has been built, so that its string isn't counted. The
        // figure covers all threads of the process.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var reply = await ((IWebService)web).Save(new Uri(server.Url), file, mostBytes, CancellationToken.None);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        // The length is compared only for a download that is kept; a refused one only has to
        // report an error.
        Assert.Equal((kept, kept ? length : 0L), (reply.Error is null, kept ? reply.Length : 0L));
        Assert.Equal(kept ? (long)length : 0, kept ? file.Written : 0);
        // A refused download may have written some bytes, but never more than the limit: at most 8
        // MiB of the 32.
        Assert.InRange(file.Written, 0, Math.Min(length, mostBytes));
        // The limit is an eighth of the body, so holding the whole body in memory would fail.
        Assert.True(allocated < 4 * MiB, $"The download of {length} bytes allocated {allocated} bytes.");
    }

    /// <summary>
    /// Counts the bytes written and drops them, so the target adds no memory of its own to the
    /// measurement.
    /// </summary>
    sealed class CountingStream : Stream
    {
        public long Written { get; private set; }
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => Written;
        public override long Position { get => Written; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        /// <summary>
        /// The base class's asynchronous writes end up here too, so they are counted without
        /// overrides of their own.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Written += count;
    }
}
