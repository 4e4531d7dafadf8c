#!/usr/bin/python3
"""Makes every file in content/sounds from the recipes beside this script.

Needs Debian's python3-numpy, python3-scipy, vorbis-tools, flite, festival and festvox-us-slt-hts.
The results are committed, so playing and building the game need none of them.
"""

import argparse
import subprocess
import sys
from pathlib import Path

import numpy as np

sys.dont_write_bytecode = True

import commentary
import crowd
import effects
import music
from dsp import RATE, gain

RECIPES = {"effects": effects, "crowd": crowd, "commentary": commentary, "music": music}
FOLDER = Path(__file__).resolve().parents[2] / "content" / "sounds"
SEED = 1904
HIGHEST_PEAK = gain(-2)


def write(clip):
    if not np.abs(clip.samples).max() <= HIGHEST_PEAK:
        raise ValueError(f"{clip.path} peaks too high")
    path = FOLDER / f"{clip.path}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    tags = [] if clip.slot is None else ["--comment", f"SLOT={clip.slot:.3f}"]
    raw = ["--raw", "--raw-rate", str(RATE), "--raw-chan", str(clip.samples.ndim)]
    subprocess.run(["oggenc", "--quiet", "--quality", "4", "--serial", "1", *raw, *tags, "--output", path, "-"],
                   input=np.round(clip.samples * 32767).astype("<i2").tobytes(), check=True)
    print(f"{clip.path}: {len(clip.samples) / RATE:.2f} s")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--only", choices=RECIPES, help="remake one family of sounds")
    only = parser.parse_args().only
    for name in [only] if only else RECIPES:
        for clip in RECIPES[name].clips(np.random.default_rng(SEED)):
            write(clip)


if __name__ == "__main__":
    main()
