/*
 * Serves HTTP on a loopback port from one background thread, a single connection at a time. The
 * constructor starts listening before it publishes the address, and Dispose stops the listener and
 * joins the thread. The two counters are written by that thread and read from others through
 * Interlocked.
 */
using System.Net;
using System.Net.Sockets;

namespace Korvel.Playtest;

/// <summary>A web page on this machine, which answers every request at once, and empty. The connectivity probe can fetch it.</summary>
sealed class LoopbackPage : IDisposable
{
    static readonly byte[] Answer = "HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8.ToArray();

    /// <summary>
    /// Port 0 lets the system pick a free one, known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Thread server;
    readonly byte[] request = new byte[4096];
    long answered;
    long allocated;
    volatile bool isClosing;

    public LoopbackPage()
    {
        listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        server = new Thread(Serve) { Name = nameof(LoopbackPage), IsBackground = true };
        server.Start();
    }

    public string Address { get; }

    public long Answered => Interlocked.Read(ref answered);

    /// <summary>What answering has allocated so far, to be told apart from what the asking did.</summary>
    public long AllocatedBytes => Interlocked.Read(ref allocated);

    public void Dispose()
    {
        // Set before Stop, whose interruption of AcceptSocket is swallowed only when this flag is
        // up.
        isClosing = true;
        listener.Stop();
        server.Join();
    }

    void Serve()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            while (true)
            {
                using var asker = listener.AcceptSocket();
                // A request may arrive in pieces, so reading goes on until the blank line, a full
                // buffer or a closed connection.
                for (int length = 0; length < request.Length && !request.AsSpan(0, length).EndsWith("\r\n\r\n"u8);)
                {
                    int read = asker.Receive(request, length, request.Length - length, SocketFlags.None);
                    if (read == 0)
                        break;
                    length += read;
                }

                asker.Send(Answer);
                // Stored before the count rises, so whoever sees an answer counted also sees its
                // allocations.
                Interlocked.Exchange(ref allocated, GC.GetAllocatedBytesForCurrentThread() - before);
                Interlocked.Increment(ref answered);
            }
        }
        catch (Exception closed) when (isClosing && closed is SocketException or InvalidOperationException or ObjectDisposedException)
        {
        }
    }
}
