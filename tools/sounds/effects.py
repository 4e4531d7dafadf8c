"""Ball, boots, goal frame, whistle and interface."""

import numpy as np

from dsp import (Clip, add, at_peak, band_pass, contour, faded, frames, hertz, low_pass, noise, reverb, sine, strike,
                 timeline, wander)

# The air inside a football rings at these frequencies; they are what makes a thump sound like a ball.
BALL_MODES = ((1030, 1.0), (1660, 0.55), (2240, 0.35), (2950, 0.2))
# An aluminium tube, as multiples of its lowest mode, with each mode's weight and ringing time.
POST_MODES = ((1.0, 1.0, 0.32), (1.58, 0.5, 0.2), (2.76, 0.8, 0.24), (4.1, 0.45, 0.14), (5.4, 0.4, 0.1), (8.9, 0.2, 0.05))


def kick(rng, power):
    t = timeline(0.4)
    tune = rng.uniform(0.92, 1.08)
    body = sine(tune * (96 + (150 + 90 * power) * np.exp(-t / 0.016))) * strike(t, 0.018 + 0.018 * power)
    leather = noise(rng, t, 220, 900) * strike(t, 0.012 + 0.01 * power) * 0.42
    slap = noise(rng, t, 1200, 2500 + 4500 * power) * strike(t, 0.004 + 0.004 * power, 0.0003) * (0.1 + 0.28 * power)
    ring = sum(w * np.sin(2 * np.pi * f * tune * t) for f, w in BALL_MODES) * strike(t, 0.035) * 0.07
    return np.tanh((body + leather + slap + ring) * (1 + 1.4 * power))


def rustle(rng, seconds, low, high, attack, decay):
    """Grass, cloth or netting: noise made grainy by a fast flutter."""
    t = timeline(seconds)
    grain = 0.5 + np.abs(wander(rng, len(t), 140))
    return noise(rng, t, low, high) * grain * strike(t, decay, attack)


def layered(seconds, *layers):
    track = np.zeros(frames(seconds))
    for sound, level, at in layers:
        add(track, faded(at_peak(sound, 0)) * level, at)
    return track


def touch(rng):
    return layered(0.4, (low_pass(kick(rng, 0.1), 1500), 1, 0), (rustle(rng, 0.2, 1500, 6000, 0.005, 0.04), 0.1, 0))


def catch(rng):
    gloves = rustle(rng, 0.2, 600, 4200, 0.0005, 0.016)
    return layered(0.45, (low_pass(kick(rng, 0.35), 1100), 0.9, 0), (gloves, 0.9, 0), (gloves, 0.5, rng.uniform(0.012, 0.03)))


def chip(rng):
    return layered(0.4, (kick(rng, 0.3), 1, 0.015), (rustle(rng, 0.3, 900, 6000, 0.01, 0.06), 0.35, 0))


def thud(rng):
    t = timeline(0.4)
    body = sine(rng.uniform(55, 70) + 70 * np.exp(-t / 0.03)) * strike(t, 0.06, 0.003)
    return body + noise(rng, t, 120, 600) * strike(t, 0.04) * 0.4


def stumble(rng):
    scuff = rustle(rng, 0.4, 700, 5000, 0.015, 0.08)
    return layered(0.7, (thud(rng), 0.7, 0), (thud(rng), 0.5, rng.uniform(0.14, 0.2)), (scuff, 0.4, 0.02))


def slide(rng):
    return layered(0.9, (thud(rng), 0.5, 0.04), (rustle(rng, 0.9, 500, 5500, 0.08, 0.17), 1, 0))


def tackle(rng):
    return layered(0.7, (kick(rng, 0.4), 0.9, 0), (thud(rng), 0.9, rng.uniform(0.07, 0.12)), (stumble(rng), 0.5, 0.1))


def throw(rng):
    t = timeline(0.45)
    return layered(0.45, (noise(rng, t, 400, 2200) * np.sin(np.pi * t / 0.45) ** 4, 1, 0), (catch(rng), 0.3, 0))


def net(rng, swish=1.0):
    cords = rustle(rng, 0.9, 1800, 9000, 0.012, 0.15)
    rebound = rustle(rng, 0.6, 1200, 6000, 0.04, 0.1)
    return layered(1.0, (thud(rng), 0.55, 0), (cords, swish, 0), (rebound, 0.3 * swish, rng.uniform(0.2, 0.28)))


def post(rng):
    t = timeline(1.6)
    lowest = rng.uniform(395, 470)
    phase = 2 * np.pi * lowest * t
    ring = sum(weight * strike(t, decay, 0.0004) * (np.sin(phase * m) + 0.6 * np.sin(phase * m * 1.011))
               for m, weight, decay in POST_MODES)
    return layered(1.6, (kick(rng, 0.8), 0.7, 0), (ring, 1, 0))


def blast(rng, seconds):
    """One breath through a pea whistle: the pea chops and bends the tone some forty times a second."""
    t = timeline(seconds)
    breath = contour(t, (0, 0), (0.018, 1), (seconds - 0.06, 0.9), (seconds, 0))
    pea = sine(rng.uniform(36, 44) * (0.7 + 0.3 * breath) + 3 * wander(rng, len(t), 25))
    pitch = rng.uniform(2750, 2900) * (0.93 + 0.07 * breath) + 130 * pea
    tone = sine(pitch) + 0.35 * sine(pitch * 1.085) + 0.1 * sine(pitch * 2)
    return (tone * (0.68 + 0.32 * pea) + noise(rng, t, 2200, 6500) * 0.07) * breath


def whistle(rng, *lengths):
    starts = np.cumsum([0] + [length + 0.16 for length in lengths])
    return layered(starts[-1], *((blast(rng, length), 1, at) for length, at in zip(lengths, starts)))


def chime(notes, gap, decay):
    t = timeline(decay * 6)
    overtone = 0.3 * np.exp(-2 * t / decay)
    bell = lambda f: (np.sin(2 * np.pi * f * t) + overtone * np.sin(4 * np.pi * f * t)) * strike(t, decay, 0.002)
    return layered(gap * len(notes) + decay * 6, *((bell(hertz(note)), 1, gap * i) for i, note in enumerate(notes)))


def tick(rng, pitch, decay):
    t = timeline(decay * 7)
    return sine(pitch * (1 + 0.5 * np.exp(-t / 0.004))) * strike(t, decay) + noise(rng, t, 2500, 8000) * strike(t, 0.002) * 0.1


def whoosh(rng, rising):
    t = timeline(0.28)
    blend = t / t[-1] if rising else 1 - t / t[-1]
    return (noise(rng, t, 300, 1100) * (1 - blend) + noise(rng, t, 1400, 4500) * blend * 0.7) * np.sin(np.pi * t / t[-1]) ** 2


def on_the_pitch(rng, sound, wet=0.16):
    """Heard from the touchline: close and dry, with the stands answering faintly."""
    return at_peak(faded(reverb(rng, faded(band_pass(sound, 35, 14000, 1), 0.0003), 0.9, wet, delay=0.07), 0.0003, 0.2))


MATCH = {
    "PlayerPass": (5, lambda rng: kick(rng, rng.uniform(0.3, 0.45))),
    "PlayerCross": (4, lambda rng: kick(rng, rng.uniform(0.6, 0.75))),
    "PlayerShoot": (4, lambda rng: kick(rng, rng.uniform(0.9, 1.0))),
    "PlayerChipShoot": (3, chip),
    "PlayerControlBall": (5, touch),
    "GoalKeeperHoldTheBall": (3, catch),
    "PlayerDisbalanced": (3, stumble),
    "PlayerSlideTackle": (3, slide),
    "PlayerTackled": (3, tackle),
    "PlayerThrowIn": (2, throw),
    "BallHitTheGoalNet": (3, net),
    "BallOutByTheNet": (2, lambda rng: net(rng, swish=0.45)),
    "BallHitTheWoodWork": (3, post),
    "RefereeShortWhistle": (4, lambda rng: whistle(rng, rng.uniform(0.3, 0.45))),
    "RefereeLongWhistle": (2, lambda rng: whistle(rng, rng.uniform(0.9, 1.1))),
    "RefereeLastWhistle": (2, lambda rng: whistle(rng, 0.35, 0.35, 1.2)),
}

# The flick games play their clips at full volume, so each carries its own peak level.
FLICK = {
    "shoot": (-5, lambda rng: kick(rng, 1.0)),
    "goalkeeper_catch": (-7, catch),
    "whistle": (-14, lambda rng: whistle(rng, 0.5)),
    "ball_hit_bar": (-6, post),
    "ball_hit_net": (-8, net),
    "ball_hit_player_wall": (-7, tackle),
    "ball_hit_goal_signal": (-14, lambda rng: chime((79, 84), 0.09, 0.16)),
    "ball_hit_goal_extra_signal": (-12, lambda rng: chime((79, 84, 88, 91, 96), 0.07, 0.18)),
}

INTERFACE = {
    "Interface/POINTER_ENTER/1": (-18, lambda rng: tick(rng, 1320, 0.012)),
    "Interface/POINTER_ENTER/2": (-18, lambda rng: tick(rng, 1400, 0.012)),
    "Interface/NAVIGATION_SELECT/1": (-15, lambda rng: tick(rng, 990, 0.018)),
    "Interface/PANEL_APPEAR/1": (-20, lambda rng: whoosh(rng, rising=True)),
    "Interface/PANEL_DISAPPEAR/1": (-23, lambda rng: whoosh(rng, rising=False)),
    "Interface/click": (-11, lambda rng: layered(0.3, (tick(rng, 520, 0.02), 1, 0), (chime((88,), 0, 0.035), 0.4, 0.025))),
    "Interface/dialog_open": (-13, lambda rng: chime((76, 83), 0.07, 0.06)),
    "Interface/dialog_close": (-15, lambda rng: chime((83, 76), 0.06, 0.045)),
    "Sound/button": (-11, lambda rng: tick(rng, 620, 0.02)),
}


def clips(rng):
    for bucket, (takes, recipe) in MATCH.items():
        for take in range(takes):
            yield Clip(f"Match/{bucket}/{take + 1}", on_the_pitch(rng, recipe(rng)))
    for name, (peak, recipe) in FLICK.items():
        yield Clip(f"Sound/{name}", at_peak(on_the_pitch(rng, recipe(rng)), peak))
    for path, (peak, recipe) in INTERFACE.items():
        yield Clip(path, at_peak(faded(recipe(rng)), peak))
