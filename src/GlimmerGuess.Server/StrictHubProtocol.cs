using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace GlimmerGuess.Server;

/// <summary>
/// MessagePack that ends a connection at a call of an unknown method, of the method spelled otherwise, or with the wrong arguments,
/// and at a message of an unknown type. The hub would only log or skip them, and such messages would never meet the rooms' rate limit.
/// </summary>
internal sealed class StrictHubProtocol : IHubProtocol
{
    private readonly MessagePackHubProtocol inner = new();

    public string Name => inner.Name;

    public int Version => inner.Version;

    public TransferFormat TransferFormat => inner.TransferFormat;

    public bool IsVersionSupported(int version) => inner.IsVersionSupported(version);

    public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        long unread = input.Length;
        if (!inner.TryParseMessage(ref input, new SpeltAsSent(binder), out message))
        {
            // The inner protocol passes over a whole message of a type it does not know; only a partial one waits for more.
            return input.Length < unread ? throw new InvalidDataException("The message is of no type that this server takes.") : false;
        }

        // The hub finds its methods whatever their case; the page names one spelling, and only that one is taken.
        return message is InvocationMessage { Target: ServerContract.RequestMethod } or PingMessage or CloseMessage
            ? true
            : throw new InvalidDataException("The message is not a call that this server takes.");
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => inner.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => inner.GetMessageBytes(message);

    // The hub's own binder hands back its method's name for any spelling of it; without that, the message keeps the name as sent.
    private sealed class SpeltAsSent(IInvocationBinder hub) : IInvocationBinder
    {
        public Type GetReturnType(string invocationId) => hub.GetReturnType(invocationId);

        public IReadOnlyList<Type> GetParameterTypes(string methodName) => hub.GetParameterTypes(methodName);

        public Type GetStreamItemType(string streamId) => hub.GetStreamItemType(streamId);
    }
}
