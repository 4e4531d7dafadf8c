"""The crowd, built up from hundreds of single throats and hands and placed in a concrete bowl."""

import numpy as np

import speech
from dsp import (RATE, Clip, add, at_level, band_pass, contour, faded, frames, hertz, high_pass, looped, low_pass, noise, panned,
                 resonate, reverb, saw, shaped, sine, soft_clip, stereo, strike, timeline, wander, wrapped)

# The first four resonances of a shouted vowel.
VOWELS = {"ah": (780, 1250, 2600, 3500), "eh": (640, 1700, 2550, 3500),
          "oh": (520, 880, 2500, 3400), "oo": (380, 780, 2400, 3300)}
FORMANT_WEIGHTS = (1.0, 0.9, 0.55, 0.3)
CROSS_FADE = 2.0

CHATTER = (
    "come on then get it forward we want more of that", "did you see the run he made down the left",
    "oh go on go on have a go from there", "we always play better at home you know", "man on man on look around you",
    "how long is there to go now", "what a lovely ball that was", "they are all over us hold the line",
)

# Terrace songs as (note, beats); None is a breath.
SONGS = (
    ((57, 1), (57, 0.5), (60, 0.5), (62, 2), (64, 1), (62, 0.5), (60, 0.5), (57, 1.5), (None, 0.5),
     (55, 1), (55, 0.5), (57, 0.5), (60, 1), (59, 1), (57, 3), (None, 1)),
    ((62, 1.5), (59, 0.5), (55, 2), (57, 0.5), (59, 0.5), (60, 1), (59, 1.5), (None, 0.5),
     (62, 1.5), (64, 0.5), (62, 1), (57, 1), (55, 3), (None, 1)),
)


def throat(rng, pitch, vowel):
    """One rough voice following `pitch`."""
    count = len(pitch)
    pitch = pitch * (1 + 0.02 * wander(rng, count, 5) + 0.018 * wander(rng, count, 70))
    breath = saw(pitch, rng.random()) + 0.3 * rng.standard_normal(count)
    size = rng.normal(1.03, 0.08)
    return at_level(sum(w * resonate(breath, f * size, 90 + f * 0.06) for f, w in zip(VOWELS[vowel], FORMANT_WEIGHTS)))


def shout(rng, seconds, vowel, pitch, bend):
    t = timeline(seconds)
    melody = contour(t / seconds, *bend) * pitch
    return throat(rng, melody, vowel) * contour(t / seconds, (0, 0), (0.08, 1), (0.6, 0.8), (1, 0))


def shouts(rng, seconds, count, when, vowels, pitch, bend=((0, 0.8), (0.15, 1), (0.7, 0.97), (1, 0.75)), lasting=(0.9, 2.8)):
    track = stereo(seconds)
    for _ in range(count):
        voice = shout(rng, rng.uniform(*lasting), rng.choice(vowels), pitch * rng.lognormal(0, 0.22), bend)
        add(track, panned(voice * rng.lognormal(0, 0.4), rng.uniform(-1, 1)), when())
    return at_level(track)


def babble(rng, seconds, talkers=70):
    lines = [speech.chatter(text, voice) for text in CHATTER for voice in ("rms", "awb", "slt")]
    track = stereo(seconds)
    for _ in range(int(talkers * seconds / 2.5)):
        line = lines[rng.integers(len(lines))]
        raised = np.interp(np.arange(0, len(line), rng.uniform(0.95, 1.35)), np.arange(len(line)), line)
        add(track, panned(at_level(raised) * rng.lognormal(0, 0.35), rng.uniform(-1, 1)), rng.uniform(-3, seconds))
    return at_level(high_pass(track, 260))


def wash(rng, seconds):
    """The thousands too far off to be told apart."""
    t = timeline(seconds)
    side = lambda: noise(rng, t, 380, 1250) + 0.3 * noise(rng, t, 1300, 3400) + 0.3 * noise(rng, t, 70, 300)
    return at_level(np.stack([side(), side()], axis=1))


def clap(rng):
    t = timeline(0.05)
    centre = rng.uniform(900, 2600)
    return noise(rng, t, centre * 0.7, centre * 1.6, 1) * strike(t, rng.uniform(0.004, 0.008), 0.0003)


def applause(rng, seconds, people, start=0.0):
    track = stereo(seconds)
    for _ in range(people):
        hands = panned(clap(rng) * rng.lognormal(0, 0.5), rng.uniform(-1, 1))
        at, stop, gap = start + rng.exponential(0.5), rng.uniform(0.55, 1) * seconds, rng.uniform(0.19, 0.3)
        while at < stop:
            add(track, hands * rng.uniform(0.6, 1), at)
            at += gap * rng.uniform(0.92, 1.08)
    return at_level(track)


def finger_whistles(rng, seconds, count):
    track = stereo(seconds)
    for _ in range(count):
        t = timeline(rng.uniform(0.4, 1.1))
        pitch = rng.uniform(1900, 3000) * contour(t / t[-1], (0, 0.75), (0.25, 1), (0.7, 1.02), (1, rng.uniform(0.7, 1.1)))
        tone = sine(pitch * (1 + 0.006 * wander(rng, len(t), 30))) * np.sin(np.pi * t / t[-1]) * rng.uniform(0.3, 1)
        add(track, panned(tone, rng.uniform(-1, 1)), rng.uniform(0.3, seconds - 1.5))
    return track


def in_the_bowl(rng, sound, wet=0.65):
    return low_pass(reverb(rng, sound, 2.2, wet, delay=0.04), 6500, 1)


def bed(rng, seconds):
    """A steady murmur that swells now and then; it starts and ends at rest, so any bed can follow any other."""
    lead_in = 1.5
    total = seconds + lead_in
    t = timeline(total)
    peaks = np.linspace(0, total, 4)[1:3] + rng.uniform(-2, 2, 2)
    swell = sum(rng.uniform(0.6, 1) * np.exp(-(((t - peak) / 1.7) ** 2)) for peak in peaks)
    calls = shouts(rng, total, int(total * 9), lambda: rng.uniform(-2, total), ("ah", "eh", "oh"), 230, lasting=(0.4, 1.6))
    urging = shouts(rng, total, 140, lambda: rng.normal(rng.choice(peaks) - 1, 1.2), ("oh", "ah"), 240)
    mix = babble(rng, total) * 0.8 + shaped(wash(rng, total), 0.55 + 0.4 * swell) + calls * 0.4 + urging * 0.42
    mix += finger_whistles(rng, total, 5) * 0.3 + shaped(applause(rng, total, 25), swell) * 0.25
    return at_level(in_the_bowl(rng, mix)[frames(lead_in) : frames(total)], -20)


def terrace(rng, song, tempo):
    """An end of the ground: two verses over a drum, then the drum and clapping alone."""
    beat = 60 / tempo
    verse = sum(beats for _, beats in song) * beat
    seconds = verse * 4
    singing, rhythm = stereo(seconds + 1), stereo(seconds + 1)
    for _ in range(36):
        late, tune, side = rng.normal(0.06, 0.04), rng.normal(1, 0.014), rng.uniform(-1, 1)
        at = 0
        for index, (note, beats) in enumerate(song * 2):
            if note is not None:
                bend = ((0, 0.93), (0.2, 1), (0.85, 1), (1, 0.96))
                voice = shout(rng, beats * beat + 0.12, ("oh", "ah", "eh")[index % 3], hertz(note) * tune, bend)
                add(singing, panned(voice, side), max(0, at + late))
            at += beats * beat
    t = timeline(0.5)
    drum = panned(faded(sine(62 + 50 * np.exp(-t / 0.03)) * strike(t, 0.11)), 0.2)
    for bar in np.arange(0, seconds - beat, 4 * beat):
        for step in (0, 1, 2, 2.5, 3):
            add(rhythm, drum * 9, bar + step * beat)
            for _ in range(30 if bar >= verse * 2 - beat else 0):
                add(rhythm, panned(clap(rng) * 2.2, rng.uniform(-1, 1)), bar + step * beat + abs(rng.normal(0.02, 0.02)))
    return at_level(wrapped(in_the_bowl(rng, at_level(singing) + at_level(rhythm) * 0.55, 0.75), seconds), -22)


def roar(rng, seconds=8.0):
    t = timeline(seconds)
    burst = shouts(rng, seconds, 220, lambda: rng.exponential(0.13), ("eh", "ah", "ah"), 320, lasting=(1.6, 3.6))
    after = shouts(rng, seconds, 260, lambda: 0.8 + rng.exponential(1.9), ("ah", "eh", "oh"), 300)
    body = shaped(wash(rng, seconds), contour(t, (0, 0), (0.3, 1.2), (2.5, 1.1), (seconds, 0.1)))
    mix = burst * 0.9 + after * 0.7 + body * 0.8
    mix += applause(rng, seconds, 160, 1.4) * 0.4 + finger_whistles(rng, seconds, 14) * 0.4
    return finished(rng, mix, -16)


def groan(rng, seconds=4.5):
    bend = ((0, 0.9), (0.22, 1.18), (0.5, 1), (1, 0.66))
    voices = shouts(rng, seconds, 240, lambda: rng.exponential(0.1), ("oo", "oh", "oh"), 210, bend, lasting=(1.2, 2.2))
    body = shaped(low_pass(wash(rng, seconds), 900), contour(timeline(seconds), (0, 0), (0.35, 1.2), (2.2, 0.2), (seconds, 0)))
    return finished(rng, voices + body * 0.7 + applause(rng, seconds, 70, 1.6) * 0.22, -23)


def finished(rng, mix, level):
    return faded(soft_clip(at_level(in_the_bowl(rng, mix, 0.55)[: len(mix) + RATE], level)), 0.02, 2.0)


def clips(rng):
    for take, seconds in enumerate((24, 27, 30), 1):
        yield Clip(f"Crowd/Bed/{take}", faded(bed(rng, seconds), CROSS_FADE, CROSS_FADE), slot=seconds - CROSS_FADE)
    for name, seconds in (("left_stand", 17), ("right_stand", 19)):
        yield Clip(f"Crowd/{name}", looped(band_pass(bed(rng, seconds), 150, 5000, 1)[frames(0.1) :]))
    # One tempo for both ends, and half a turn apart: each sings while the other claps.
    yield Clip("Crowd/home_end", terrace(rng, SONGS[0], 116))
    answer = terrace(rng, SONGS[1], 116)
    yield Clip("Crowd/away_end", np.roll(answer, len(answer) // 2, axis=0))
    for take in (1, 2, 3):
        yield Clip(f"Crowd/Goal/{take}", roar(rng))
    yield Clip("Sound/crowd_goal", roar(rng, 5.5) * 0.7)
    yield Clip("Sound/crowd_out", groan(rng))
    yield Clip("Sound/BG_crowd", looped(bed(rng, 20)) * 0.45)
