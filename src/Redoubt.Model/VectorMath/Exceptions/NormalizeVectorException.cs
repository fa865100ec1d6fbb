/*
 * Signals that a vector has no usable direction; Vector3.Normalize throws it when the result
 * contains NaN.
 */
using System.Runtime.Serialization;

namespace Redoubt.Model.VectorMath.Exceptions;

public class NormalizeVectorException : Exception
{
    public NormalizeVectorException() { }

    public NormalizeVectorException(string message)
        : base(message) { }

    public NormalizeVectorException(string message, Exception inner)
        : base(message, inner) { }

    /// <summary>
    /// Marking this constructor obsolete lets it call the obsolete base constructor without a
    /// warning and passes the warning on to its callers.
    /// </summary>
    [Obsolete("The framework has retired formatter-based serialization.", DiagnosticId = "SYSLIB0051")]
    protected NormalizeVectorException(SerializationInfo info, StreamingContext context)
        : base(info, context) { }
}
