/*
 * Opens HTTP connections to a server from a chosen local address, so that the server sees callers
 * with different addresses although they run on one machine.
 */
using System.Net;
using System.Net.Sockets;

namespace Redoubt.Backend.Tests.Fixtures;

/// <summary>A client that reaches a local server from an address of its choosing on the loopback network.</summary>
public static class LocalClient
{
    public static HttpClient From(Uri server, IPAddress source) =>
        new(
            new SocketsHttpHandler
            {
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        // Port 0 lets the system pick a free port. The bind must come before the
                        // connect, which would otherwise choose the source address itself.
                        socket.Bind(new IPEndPoint(source, 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        // From here the stream owns the socket and closes it, so the catch below
                        // handles only a failed bind or connect.
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        )
        {
            BaseAddress = server,
        };
}
