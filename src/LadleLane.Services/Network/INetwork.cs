using System.Net.Sockets;
using LadleLane.Services.Calls;

namespace LadleLane.Services.Network;

public interface INetwork
{
    /// <summary>Whether the device has a network at all. Set it to false to pull the plug.</summary>
    bool IsReachable { get; set; }

    /// <summary>Always answers: an error status, a failure and an expired time limit are all false.</summary>
    void CheckInternet(Action<bool> onAnswer);

    /// <summary>Sends one datagram to the time server and gives back whatever it answered, unchecked.</summary>
    void ExchangeTime(AddressFamily family, byte[] request, Action<byte[]> onAnswer, Action<ServiceError> onError);
}
