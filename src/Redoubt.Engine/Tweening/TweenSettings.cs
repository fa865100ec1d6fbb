namespace Redoubt.Engine.Tweening;

/// <summary>Settings that chain onto a tween as it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Without this a tween eases out quadratically, and a sequence runs evenly.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>A back ease that swings past its ends by this much.</summary>
        public T Eased(Ease ease, float overshoot)
        {
            (tween.Ease, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looped(int times = Tween.Forever, LoopStyle style = LoopStyle.Restart)
        {
            (tween.Loops, tween.LoopStyle) = (times < 0 ? Tween.Forever : Math.Max(1, times), style);
            return tween;
        }

        /// <summary>Ignores the time scale. The steps of a sequence follow the sequence.</summary>
        public T InRealTime(bool realTime = true)
        {
            tween.IsRealTime = realTime;
            return tween;
        }

        /// <summary>It dies with this node or component, and can be killed by it.</summary>
        public T BoundTo(INodePart target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Runs when its delay is over.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Runs once, however it ends.</summary>
        public T OnKill(Action action)
        {
            tween.Killed += action;
            return tween;
        }
    }
}
