using Google.Protobuf;
using Message;

namespace Game.Mokko;

public static class ResponseExtensions
{
    extension(Response reply)
    {
        public bool IsSuccess => reply.Code == Response.Types.Code.Success;

        /// <summary>The reply's data as the message of its operation; no data gives an empty message.</summary>
        /// <exception cref="InvalidProtocolBufferException">The data is no such message.</exception>
        public T Body<T>() where T : IMessage, new()
        {
            var body = new T();
            body.MergeFrom(reply.Data);
            return body;
        }
    }
}
